namespace Quindle.Desktop.Tests;

internal static class Processes
{
    /// <summary>How many of this machine's processes have the text in their command line.</summary>
    public static int Naming(string text) => Directory.GetDirectories("/proc").Count(process =>
    {
        try
        {
            return File.ReadAllText(Path.Join(process, "cmdline")).Contains(text);
        }
        catch (IOException)
        {
            return false;
        }
    });
}
