using System.Runtime.CompilerServices;

namespace Quindle.Desktop;

/// <summary>The pixels of the sketches that materials show, each painted once by whichever thread asks first, and kept packed.</summary>
internal static class Paintings
{
    private static readonly ConditionalWeakTable<Sketch, Lazy<PackedPicture>> Painted = [];

    /// <summary>Paints it now, if it is not painted yet, so that showing it later only unpacks it.</summary>
    public static void Prepare(Sketch sketch) => _ = Of(sketch);

    public static PackedPicture Of(Sketch sketch) =>
        Painted.GetValue(sketch, static key => new(() => PackedPicture.Of(Raster.Paint(key)))).Value;
}
