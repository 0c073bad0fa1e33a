using static Quindle.Content.D1.Colours;
using static Quindle.Content.SliderSliderJoin;

namespace Quindle.Content.D1;

/// <summary>The slide on the beach, and the photo that leans beside it.</summary>
internal static class Slide
{
    private const float Depth = 1.1f, Start = -1.1f, Ground = -1.95f, Size = 1.5f;

    public static readonly Placement Place = Placement.At(-12.4f, Island.Sands - Ground * Size, -6.4f, yaw: 37, scale: Size);

    public static Placement CloseUp => SliderSliderJoin.Join.PoseFor(Place, Depth);

    public static void Build(Node island, Scenery scenery)
    {
        island.Part("CNT_SliderBodyOnIsland", Trough(Start, Foot), Place);
        scenery.Add(m => m.Put(Frame, Place));

        Node container = island.Part("ANM_PhotoContainerGroup", Placement.At(-5.9f, Island.Sands + .95f, -7.6f));
        Node holder = container.Part("Holder");
        Placement leaning = Placement.At(Vector3.Zero, yaw: 12, pitch: 18);
        holder.Photo<Photo_2>(leaning, size: 1.8f);
        scenery.Add(m => m.Put(Easel, container.LocalPlacement * leaning));
        container.Animate(new AnimatorGraph().From("IDLE").On("Hide").Play("Hide", .6f, holder.Size().To(0, Ease.InQuad)).Rest("AfterHide_IDLE"));
    }

    private static void Easel(Modeller m)
    {
        m.Mirror(() => m.Beam((.7, -1.2, .12), (.12, 1.15, .12), .11, Palette.Walnut, bevel: 0));
        m.Beam((0, -1.4, .9), (0, 1, .16), .1, Palette.Walnut, bevel: 0);
        m.Box((0, -.74, .02), (1.9, .1, .26), Palette.Walnut, bevel: 0);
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
