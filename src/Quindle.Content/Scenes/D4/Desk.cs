using static Quindle.Content.D4.Colours;
using static Quindle.Content.Palette;

namespace Quindle.Content.D4;

/// <summary>
/// His desk, the tent's folding desk brought indoors, with the same buff folder open on it and all three stamps on its form: the
/// picture that the tent's folder cuts to. A chair stands at it, and a lamp and his pipe lie by the folder.
/// </summary>
internal static class Desk
{
    public static void Build(Node main, Scenery room)
    {
        Placement top = DesksJoin.At(Faces.D, BackRoom.DeskTop);
        room.Add(m => m.Put(Board, top));
        room.Add(m => m.Put(legs => D3.FieldDesks.Legs(legs, Varnish), top));
        Node cover = main.Part("Folder", m =>
        {
            DesksJoin.Folder(m);
            DesksJoin.Forms(m);
            for (int number = 1; number <= DesksJoin.Cells.Length; number++)
            {
                Xyz cell = DesksJoin.Cells[number - 1];
                m.Put(DesksJoin.Cell, cell.X, cell.Y + .0195, cell.Z);
                m.Put(DesksJoin.Stamp(number), cell.X, cell.Y + .021, cell.Z);
            }
        }, top).Part("Spine", DesksJoin.Spine);
        cover.Part("Cover", DesksJoin.FrontCover, Placement.At(0, -.012f, 0));
        room.Add(m => m.Put(Props.Chair(Varnish), top * Placement.At(.05f, -.76f, .6f, yaw: 180)));
    }

    private static void Board(Modeller m)
    {
        DesksJoin.DeskBoard(m);
        m.Put(Props.ShadedLamp(.42), -.48, 0, .22);
        m.Capsule((.38, .012, -.3), (.5, .012, -.26), .008, Walnut * .8, sides: 6);
        m.Cylinder((.36, .004, -.31), .02, .03, Walnut * .7, sides: 8);
        m.Block((.44, 0, .2), (.16, .01, .11), Cream * .95, bevel: 0, yaw: -10);
    }
}
