/*
 * Hangs the photo wall in the frame of the node it is given, which Room does for the first scene
 * and Overgrown for the later one. Build turns Rails into one run of pegs and hangs a frame with
 * its picture from each; RailsModel draws the rods from the same table.
 */
using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>The 28 frames, hung on cords from three rails in the order in which they are read.</summary>
internal static class PhotoLines
{
    private const float PrintSize = 0.27f, Spacing = 0.37f, Cord = 0.07f;

    /// <summary>
    /// Top rail first, so photos 0 to 8 hang there, 9 to 18 on the middle one and 19 to 27 below;
    /// the counts set the numbering.
    /// </summary>
    private static readonly (int Count, float Height)[] Rails = [(9, 1.62f), (10, 1.26f), (9, 0.9f)];

    public static void Build(Node wall)
    {
        wall.Part("Rails", RailsModel).Get<MeshRenderer>().CastsShadows = false;
        // Centres each row: ten places run from -4.5 to 4.5 spacings, or 1.665 m either side.
        IEnumerable<Placement> pegs =
            from rail in Rails
            from place in Enumerable.Range(0, rail.Count)
            select Placement.At((place - (rail.Count - 1) / 2f) * Spacing, rail.Height, -0.05f);

        foreach ((int photo, Placement peg) in pegs.Index())
        {
            Vector2 size = PhotoPrints.Proportions(photo) * PrintSize;
            // Lowers the frame's middle by the cord and half its height, so that the cord's peak
            // in Frame meets the peg.
            Placement hang = Placement.At(0, -Cord - size.Y / 2, 0, roll: 2.5f * Num.Hash(photo));
            Node frame = wall.Part($"Photo_{photo}", peg).Part("PhotoRope").Part("PhotoFrame", m => Frame(m, size), hang);
            frame.Get<MeshRenderer>().CastsShadows = false;

            // Overgrown finds the pictures by this name. The frame's front is at -.007, so -.008
            // just clears it.
            Node picture = frame.Part("PhotoInFrame", Placement.At(0, 0, -0.008f));
            picture.LocalScale = new(size, 1);
            picture.Add(new MeshRenderer(Mesh.Quad, PhotoPrints.OnWall(photo)) { CastsShadows = false });
        }
    }

    private static void RailsModel(Modeller m)
    {
        foreach ((int count, float height) in Rails)
        {
            m.Mirror(() =>
            {
                // Half a spacing longer than the outermost peg on each side.
                m.Rod((0, height, -.05), (count * Spacing / 2, height, -.05), .008, Brass * .8);
                m.Capsule((count * Spacing / 2, height, -.05), (count * Spacing / 2, height, 0), .014, Brass * .8);
            });
        }
    }

    private static void Frame(Modeller m, Vector2 size)
    {
        m.Box(default, (size.X + .035, size.Y + .035, .014), (Oak * 1.1).Shaded(), bevel: .005);
        m.Mirror(() => m.Rod((size.X / 3, size.Y / 2, 0), (0, size.Y / 2 + Cord, 0), .004, Hemp.Shaded(), sides: 4));
    }
}
