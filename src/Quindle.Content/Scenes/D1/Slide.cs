using static Quindle.Content.D1.Colours;
using static Quindle.Content.SliderSliderJoin;

namespace Quindle.Content.D1;

/// <summary>The slide on the beach, and the photo that leans beside it.</summary>
internal static class Slide
{
    /// <summary>The top of the box that the photo stands on, below the photo's group.</summary>
    private const float BoxTop = -.45f;

    /// <summary>
    /// Nearer than the hall's chute by as much as the two places allow: a deeper island leaves its own views at this pose
    /// looking at open sea and sky.
    /// </summary>
    private const float Depth = 1f;

    private const float Start = -1.1f, Ground = -1.95f, Size = 1.5f;

    public static readonly Placement Place = Placement.At(-12.4f, Island.Sands - Ground * Size, -6.4f, yaw: 37, scale: Size);

    public static Placement CloseUp => SliderSliderJoin.Join.PoseFor(Place, Depth);

    public static void Build(Node island, Scenery scenery)
    {
        island.Part("CNT_SliderBodyOnIsland", Trough(Start, Foot), Place);
        scenery.Add(m => m.Put(Frame, Place));

        Node container = island.Part("ANM_PhotoContainerGroup", Placement.At(-5.5f, Island.Sands + .95f, -7f));
        // Left on a fish box on the sand, on a stand of its own: a snapshot, not a painting on an easel.
        Node holder = container.Part("Holder");
        holder.StandingPhoto<Photo_2>(Placement.At(0, BoxTop, 0, yaw: 12), size: 1.15f);
        scenery.Add(m => m.Put(Props.Crate(.85, Palette.Driftwood), container.LocalPlacement * Placement.At(0, BoxTop - .85f, .1f, yaw: 16)));
        container.Animate(new AnimatorGraph().From("IDLE").On("Hide").Play("Hide", .6f, holder.Size().To(0, Ease.InQuad)).Rest("AfterHide_IDLE"));
    }

    private static void Frame(Modeller m)
    {
        foreach (float x in (float[])[.7f, 1.7f])
            m.Mirror(() => m.Rod(Along(x) + (0, -.1, .1), (x, Ground, Along(x).Z + .35), .06, Whitewash), Axis.Z);

        using var platform = m.At(Along(Start) + (-.45, 0, .15), yaw: 20);
        double height = Along(Start).Y - Ground;
        m.Box((0, -.06, 0), (1.1, .12, 1.1), Palette.Deal);
        m.Corners(() => m.Rod((.62, -height - .4, .62), (.48, 1.1, .48), .06, Whitewash));
        m.Mirror(() =>
        {
            m.Beam((-.5, .45, .5), (.5, .45, .5), .07, Blue);
            m.Beam((-.58, -2.4, .59), (.52, -.2, .52), .06, Blue);
        }, Axis.Z);
        m.Put(roof => roof.Lathe(default, [(.98, 0), (0, .6)], Blue, 4, faceted: true), 0, 1.1, 0, yaw: 45);
        m.Put(Props.Ladder(height + .3, Sides, .6), -1.15, -height, 0, yaw: 90, pitch: 11);
    }
}
