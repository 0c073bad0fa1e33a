namespace Quindle.Engine;

public enum VideoStatus { Opening, Ready, Failed }

/// <summary>A row of frames that can be shown in any order, though best forwards.</summary>
public interface IVideoSource
{
    VideoStatus Status { get; }

    /// <summary>Known once it is ready.</summary>
    int FrameCount { get; }

    int FramesPerSecond { get; }

    /// <summary>Brings the picture as near to that frame as it can without waiting.</summary>
    void Show(int frame);
}

/// <summary>Opens video files. What it returns is disposed of if it can be.</summary>
public interface IVideoDecoder
{
    /// <param name="path">Within the read-only data folder.</param>
    /// <param name="picture">Takes the frames, fitted to its size.</param>
    IVideoSource Open(string path, PixelTexture picture);
}
