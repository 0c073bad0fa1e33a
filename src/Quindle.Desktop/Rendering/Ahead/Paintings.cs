using System.Runtime.CompilerServices;

namespace Quindle.Desktop;

/// <summary>The pixels of the sketches that materials show, each painted once by whichever thread asks first.</summary>
internal static class Paintings
{
    private static readonly ConditionalWeakTable<Sketch, Lazy<PixelTexture>> Painted = [];

    public static PixelTexture Of(Sketch sketch) => Painted.GetValue(sketch, static key => new(() => Raster.Paint(key))).Value;
}
