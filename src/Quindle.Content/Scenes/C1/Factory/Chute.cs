/*
 * Sets out the slide, its kerbed pit and the trestles that carry it. Place is worked out from the
 * join and Factory's pose for the chute; the hole, the trestles and GrabArm's drop point and
 * falling loads are measured from it, so a change to Place shifts them together.
 */
using static Quindle.Content.C1.Works;
using static Quindle.Content.SliderSliderJoin;

namespace Quindle.Content.C1;

/// <summary>The rubbish chute, on its trestles. In the hall it ends in a hole in the floor.</summary>
internal static class Chute
{
    /// <summary>The x on the slide at which a load has gone down the hole.</summary>
    public const float End = 2.5f;

    private const float Kerb = .24f;

    public static readonly Placement Place = SliderSliderJoin.Join.In(Factory.AtTheChute, HallDepth);

    /// <summary>
    /// X is the middle but Y is the near edge: half of the 2.1 depth comes off z here, and Build
    /// adds it back to find the centre.
    /// </summary>
    public static readonly Opening Hole = ((Place * Along(1.9)).X, (Place * Along(1.9)).Z - 1.05, 1.8, 2.1);

    public static void Build(Node place, Scenery scenery)
    {
        place.Part("CNT_Trashslider", Trough(Top - .4f, End), Place);
        scenery.Add(m =>
        {
            m.Put(Pit(Hole, 1.6));
            using (m.At(Hole.X, Kerb, Hole.Y + Hole.Height / 2))
            {
                // The origin is at the kerb's top, so the prism is moved down by Kerb to stand on
                // the floor.
                m.Prism(Contour.Rectangle(Hole.Width + .42, Hole.Height + .42), Kerb, Concrete * 1.45, (0, -Kerb, 0),
                    holes: [Contour.Rectangle(Hole.Width, Hole.Height)]);
                m.Put(Props.Railing([(-1, 0, 1.15), (1, 0, 1.15), (1, 0, -.2)], .8));
                m.Mirror(() => m.Put(Stripes(Hole.Height + .4, .2), (Hole.Width / 2 + .1, 0, 0), yaw: 90, pitch: 90));
                m.Mirror(() => m.Put(Stripes(Hole.Width, .2), (0, 0, Hole.Height / 2 + .1), pitch: 90), Axis.Z);
            }
            foreach (float x in (float[])[Top, -.9f])
                Trestle(m, Place * On(x));
        });
    }

    private static void Trestle(Modeller m, Placement under)
    {
        double height = under.Position.Y - .16;
        // Only the yaw of the slide is kept, so the legs stand upright however the trough tilts.
        using var footing = m.At(under.Position with { Y = 0 }, under.Rotation.ToEuler().Y);
        m.Mirror(() =>
        {
            m.Beam((.55, 0, 0), (.42, height, 0), .13, Girder);
            m.Beam((.53, .3, 0), (-.44, height - .3, 0), .06, Girder, bevel: 0);
            m.Block((.55, 0, 0), (.3, .08, .3), Girder);
        });
    }
}
