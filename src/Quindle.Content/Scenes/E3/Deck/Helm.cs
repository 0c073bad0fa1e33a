using static Quindle.Content.E3.Paints;
using static Quindle.Content.Palette;

namespace Quindle.Content.E3;

/// <summary>The wheel and its rudder. Put over to one side, they stick there until the gust throws them back.</summary>
internal static class Helm
{
    private const float Radius = .66f, HardOver = 42;

    public static void Build(Node boat, Aloft aloft)
    {
        Node group = boat.Part("ANM_SteeringGroup");
        aloft.Part(group, "Pedestal", m => m.Rod((0, .3, Hull.Cockpit + .3), (0, 1.3, Hull.Cockpit + .05), .24, White, end: .14));
        Node wheel = aloft.Part(group, "Wheel", Wheel, Placement.At(0, 1.4f, Hull.Cockpit, pitch: 58));
        Grip<SceneE3InteractionSteeringWheelLeftHandle>("Left", roll: 90);
        Grip<SceneE3InteractionSteeringWheelRightHandle>("Right", roll: -90);
        Dial spin = wheel.Hinge(Axis.Z), rudder = group.Part("Rudder", Rudder, Placement.At(0, 0, Hull.Stern)).Hinge(Axis.Y);

        AnimatorGraph graph = new();
        foreach ((string side, int way) in (ReadOnlySpan<(string, int)>)[("Left", 1), ("Right", -1)])
        {
            // It is free again only once the gust has blown itself out, whose end would cut a new wind short.
            string set = $"After{side}_IDLE", back = $"{side}Back";
            graph.From("IDLE").On(side).Play(side, 1.15f, spin.To(way * HardOver, Ease.InOutBack), rudder.To(way * 35)).Rest(set)
                .On("BlowBack").Play(back, 2.6f, spin.To(0, Ease.OutBack).During(0, 1.15f), rudder.To(0).During(0, 1.15f), spin.Wobble(5).During(1.15f, 2.6f))
                .Rest("IDLE");
            foreach ((string pressed, int tug) in (ReadOnlySpan<(string, int)>)[("Left", 1), ("Right", -1)])
                graph.From(set).On($"{pressed}Fail").Play($"After{side}{pressed}Blocked", .5f, spin.Wobble(tug * 9, 2)).Rest(set);
        }
        group.Animate(graph);

        void Grip<TRule>(string side, float roll) where TRule : InteractionBase, new() =>
            aloft.Part(wheel, $"INT_SteeringWheel{side}Handle", m => m.Capsule((0, Radius + .16, 0), (0, Radius + .62, 0), .14, Handle, end: .25, sides: 10),
                    Placement.At(Vector3.Zero, roll: roll))
                .AsHandle<TRule>($"InteractionSteeringWheel{side}Handle", size: (1.3, 1.4, .8), centre: (0, Radius + .3, 0));
    }

    private static void Wheel(Modeller m)
    {
        m.Torus(default, Radius, .085, Varnish, Axis.Z, sides: 24);
        m.Ring(8, _ => m.Capsule(default, (0, Radius + .24, 0), .045, Varnish, end: .06, sides: 6), Axis.Z);
        m.Disc(default, .19, .22, Brass);
    }

    private static void Rudder(Modeller m) =>
        m.Extrude(((Xy[])[(0, .52), (0, -.5), (1.15, -.5), (1.05, .05), (.45, .2), (.3, .52)]).Rounded(.1), .14, Mahogany, bevel: .03, yaw: 90);
}
