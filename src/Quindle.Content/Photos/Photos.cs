using Quindle.Content.PhotoArt;

namespace Quindle.Content;

/// <summary>The pictures of the 28 photos. The scenes, the viewer, the album and the wall all show these.</summary>
public static class Photos
{
    public const int Count = GameConst.PHOTO_TOTAL_NUMBER;
    public const int LongSide = 960, ShortSide = 720;

    /// <summary>The white edge of a print, in the units of its picture.</summary>
    public const int Border = 36;

    public static readonly Color Paper = Color.Hex(0xF1E9D8);

    private static readonly Picture[] Story =
    [
        TheScarf.Picture, TheToyBus.Picture, TheIsland.Picture, TheLunchTin.Picture, TheLorry.Picture, TheWell.Picture,
        TheLongNight.Picture, TheDoor.Picture, TheWindowSeat.Picture, TheVoyage.Picture, TheLeaving.Picture, TheMarker.Picture, TheShells.Picture, TheFallenHouse.Picture, TheCandle.Picture,
        TheAltar.Picture, TheConvoy.Picture, TheBandage.Picture,
        TheSmallFire.Picture,
        TheHomecoming.Picture,
        TheSeasons.Picture,
        TheCalendar.Picture,
        TheBoat.Picture,
        TheConfession.Picture,
        TheNightSea.Picture,
        TheWelcome.Picture,
        TheCradle.Picture,
        TheBeach.Picture,
    ];

    private static readonly Sketch[] Prints = [.. Enumerable.Range(0, Count).Select(Print)];
    private static readonly Sketch[] SmallPrints =
        [.. Prints.Select(print => new Sketch(print.Width / 4, print.Height / 4, pen => pen.Place(print, 0, 0, 0.25f)))];

    public static bool IsUpright(int photo) => Layers(photo)[0].Height == LongSide;

    /// <summary>
    /// From the farthest, which is opaque, to the nearest; all of the photo's size. The viewer slides them against each other
    /// and for that crops about a twentieth from every edge, so each is painted right up to its edges.
    /// </summary>
    public static IReadOnlyList<Sketch> Layers(int photo) => Story[photo].Layers;

    /// <summary>All layers as one print, with its white edge.</summary>
    public static Sketch Flat(int photo) => Prints[photo];

    /// <summary>The print with few enough pixels for a material.</summary>
    public static Sketch Small(int photo) => SmallPrints[photo];

    private static Sketch Print(int photo)
    {
        IReadOnlyList<Sketch> layers = Layers(photo);
        return new(layers[0].Width + 2 * Border, layers[0].Height + 2 * Border, pen =>
        {
            pen.Wash(Paper);
            foreach (Sketch layer in layers)
                pen.Place(layer, Border, Border);
        });
    }
}
