/*
 * Fills the album and medal pages, each a grid of tiles with a tally beside the heading. Both
 * Build methods get the card from Page.Build and let Page.Grid call the local Tile once for each
 * index, which serves as the photo or medal number. A tile shows its empty look from the start,
 * while the real picture lies over it, inactive, until something switches it on.
 */
using static Quindle.Game.GameObjectContainer;

namespace Quindle.Content;

internal static class AlbumPage
{
    /// <returns>The control that has the focus at first.</returns>
    public static Selectable Build(Slots slots, Node stage)
    {
        Node page = Page.Build(slots, ObjName.AlbumPanel, stage, SettingTextId.Album);
        Page.Tally(page, outside => outside.photoIsFoundList);
        page.Add<UINavigationGroup>();
        return Page.Grid(slots[ObjName.PhotoButtonControl] = page.Cover("PhotoButtonControl"), "PhotoButton", 7, 4, Tile)[0];
    }

    /// <summary>
    /// The corners take the photo's own proportions, while the print sits in a square that leaves
    /// it room to turn.
    /// </summary>
    private static UIPhotoButton Tile(Node tile, int photo)
    {
        Vector2 size = Vector2.Round(PhotoPrints.Proportions(photo) * 142);
        tile.Spot("Mount", Anchor.Centre, 0, 0, size.X, size.Y).Picture(PhotoCorners(size), Theme.Paper.WithAlpha(0.2f));
        tile.Cover("Number").Label($"{photo + 1}", Theme.NoteSize, color: Theme.Faint);
        tile.Spot("PhotoButtonInsidePicture", Anchor.Centre, 0, 0, 164, 164).Picture(StuckIn(photo)).Node.SetActive(false);
        return new(photo);
    }

    // By hand, so none is quite straight.
    private static Sketch StuckIn(int photo) => new(1100, 1100, pen =>
    {
        // The pen's origin moves to the middle of the sheet, and the print is placed half its size
        // back from there, so it turns about its own centre. The angle comes from a hash of the
        // photo's number, not from a random draw.
        Sketch print = Photos.Flat(photo);
        using (pen.At(550, 550, degrees: 1.6f * Num.Hash(photo, 7)))
            pen.Place(print, -print.Width / 2f, -print.Height / 2f);
    })
    { IsElaborate = true };

    private static Sketch PhotoCorners(Vector2 size) => new((int)size.X, (int)size.Y, pen =>
    {
        (float right, float bottom) = (size.X - 2, size.Y - 2);
        // Each corner has two arms of 16. For 142 by 96, right is 140 and bottom 94, so the lower
        // left one runs from (2, 78) down to (2, 94) and across to (18, 94). Tile rounds the size,
        // which keeps decimal commas out of the path in any culture.
        pen.Stroke($"M2 18 V2 h16 M{right} 18 V2 h-16 M2 {bottom - 16} v16 h16 M{right} {bottom - 16} v16 h-16", Color.White, 2);
    });
}

internal static class MedalPage
{
    private const float Diameter = 188;

    private static readonly Sketch Blank = new(200, 200, pen => pen
        .Stroke(Figure.Circle(100, 100, 93), Color.White, 2, dash: 6)
        .Place(Icons.Locked, 68, 66));

    /// <returns>The control that has the focus at first.</returns>
    public static Selectable Build(Slots slots, Node stage, out UISubMedalButton[] buttons)
    {
        Node page = Page.Build(slots, ObjName.MedalPanel, stage, SettingTextId.Medals);
        Page.Tally(page, outside => outside.medalIsUnlockedList);
        page.Add<UINavigationGroup>();
        // Five by three asks Tile for medals 0 to 14, so MedalPictures.All must hold at least 15.
        buttons = Page.Grid(page, "MedalButton", 5, 3, Tile);
        return buttons[0];
    }

    private static UISubMedalButton Tile(Node tile, int medal)
    {
        tile.Spot("Blank", Anchor.Centre, 0, 0, Diameter, Diameter).Picture(Blank, Theme.Paper.WithAlpha(0.2f));
        tile.Spot("MedalButtonInsidePicture", Anchor.Centre, 0, 0, Diameter, Diameter).Picture(MedalPictures.All[medal]).Node.SetActive(false);
        return new(medal);
    }
}
