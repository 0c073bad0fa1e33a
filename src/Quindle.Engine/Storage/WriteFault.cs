namespace Quindle.Engine;

/// <summary>Why a file could not be written, told apart only as far as a player can do something about it.</summary>
public enum WriteFault { None, DiskFull, NotAllowed, Other }

internal static class Faults
{
    // The system's numbers: those of Linux and macOS as they come, those of Windows inside an HRESULT.
    private const int NoSpace = 28, OverQuota = 122, MacOverQuota = 69, Denied = 13, NotPermitted = 1, ReadOnlyDisk = 30;
    private const int WindowsDiskFull = unchecked((int)0x80070070), WindowsHandleDiskFull = unchecked((int)0x80070027);

    public static WriteFault Of(Exception failure) => failure switch
    {
        UnauthorizedAccessException => WriteFault.NotAllowed,
        IOException { HResult: NoSpace or OverQuota or MacOverQuota or WindowsDiskFull or WindowsHandleDiskFull } => WriteFault.DiskFull,
        IOException { HResult: Denied or NotPermitted or ReadOnlyDisk } => WriteFault.NotAllowed,
        _ => WriteFault.Other,
    };
}
