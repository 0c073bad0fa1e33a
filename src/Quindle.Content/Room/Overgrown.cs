using static Quindle.Content.Palette;

namespace Quindle.Content;

/// <summary>
/// The parlour once every photo is found: the same room a long time later, greener and dustier, with the vines grown round the cube,
/// dust hanging in the air, and in the cage on its table a poppy in full flower that sheds its petals when the true ending starts.
/// </summary>
internal static class Overgrown
{
    public const float BloomSeconds = 6;

    /// <summary>In the room's metres; the photos hang where they hung, every one found, and the cage stands on its table behind face A.</summary>
    public static void Build(Node room, Placement inWorld, Placement wall, Placement cageTable)
    {
        Vines.Build(room, inWorld);
        Dust(room);
        Node photos = room.Part("Photos", wall);
        PhotoLines.Build(photos);
        foreach (MeshRenderer picture in photos.AllBelow<MeshRenderer>().Where(picture => picture.Node.Name == "PhotoInFrame"))
            picture.Material.SetFloat("_Visibility", PhotoWall.FoundVisibility);
        Node table = room.Part("CageTable", BirdCage.Table, wall * cageTable);
        table.Part("Cage", m => BirdCage.Cage(m, stage: 2), Placement.At(0, (float)BirdCage.TableHeight, 0)).Get<MeshRenderer>().CastsShadows = false;
        Poppy(table.Part("ANM_Poppy", Placement.At(0, (float)(BirdCage.TableHeight + BirdCage.PotTop), 0)));
    }

    /// <summary>Dust that hangs in the whole room, and a little that puffs up round the cube when a final breaks.</summary>
    private static void Dust(Node room)
    {
        Node air = room.Part("SPC_DustParticleGroup", Placement.At(0, 1.4f, 0));
        air.Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Shape = EmitterShape.Box(5, 2.6f, 5),
            Rate = 10,
            Lifetime = (6, 10),
            Size = (.01f, .02f),
            Turbulence = .08f,
            TurbulenceFrequency = .2f,
            Colour = Color.Hex(0xFFE0B8, .4f),
            FadeIn = .3f,
            Prewarms = true,
        });
        // Petals that fall through the whole room when the true ending starts.
        air.Part("Petals", Placement.At(0, 1.4f, 0)).Add(new ParticleSystem(Materials.Particle(additive: false))
        {
            Shape = EmitterShape.Box(4, .1f, 4),
            Rate = 40,
            Duration = 12,
            Loops = false,
            PlaysOnEnable = false,
            Direction = -Vector3.UnitY,
            Speed = (.15f, .3f),
            Turbulence = .25f,
            TurbulenceFrequency = .3f,
            Lifetime = (6, 9),
            Size = (.02f, .035f),
            Spin = (-2, 2),
            Colour = Color.Hex(0xD8402E),
            OtherColour = Color.Hex(0xF06A48),
        });
        room.Part("SPC_SmallDustParticleGroup", Placement.At(0, Room.StandHeight + .3f, 0)).Add(new ParticleSystem(Materials.Particle(additive: true))
        {
            Shape = EmitterShape.Box(.9f, .7f, .9f),
            Bursts = [60],
            Loops = false,
            PlaysOnEnable = false,
            Speed = (.05f, .2f),
            Lifetime = (2, 4),
            Size = (.008f, .018f),
            Turbulence = .1f,
            Colour = Color.Hex(0xE8D0B0, .5f),
        });
    }

    /// <summary>A poppy grown tall out of the cage; at the end its petals open wide, drop and drift down.</summary>
    private static void Poppy(Node poppy)
    {
        Paint red = Paint.Of(0xD8402E).Glowing(.25);
        const float Head = .27f;
        poppy.Draw(m =>
        {
            m.Tube([(0, 0, 0), (.02, Head * .3, 0), (-.02, Head * .65, .01), (0, Head, 0)], .006, Leaf, sides: 5, smooth: 2);
            m.Ring(4, i =>
            {
                Xy away = Xy.Polar(i * 137, .09);
                m.Leaf((0, .04 + .04 * i, 0), (away.X, .1 + .04 * i, away.Y), .035, Leaf * 1.2);
            });
            m.Sphere((0, Head + .015, 0), .02, Soil * .8, sides: 8);
        });
        Node[] petals = [.. Enumerable.Range(0, 5).Select(i =>
            poppy.Part($"Petal{i}", m => m.Lathe(default, [(.002, 0), (.045, .02), (.06, .045), (.045, .065), (0, .07)], red, sides: 5),
                Placement.At(0, Head, 0, yaw: i * 72, pitch: 30)))];
        Dial open = new(t =>
        {
            foreach ((int i, Node petal) in petals.Index())
                petal.LocalPlacement = Placement.At(0, Head - .3f * Math.Max(0, t - 1) * (1 + .15f * i), .03f * Math.Max(0, t - 1) * (i - 2),
                    yaw: i * 72 + 40 * Math.Max(0, t - 1), pitch: 30 + 40 * Math.Min(t, 1));
        });
        Node fall = poppy.Part("Falling", Placement.At(0, Head, 0));
        fall.Add(new ParticleSystem(Materials.Particle(additive: false))
        {
            Bursts = [24],
            Loops = false,
            PlaysOnEnable = false,
            StartDelay = 1.5f,
            Cone = 120,
            Speed = (.05f, .15f),
            Gravity = .08f,
            Drag = 1,
            Turbulence = .15f,
            Lifetime = (4, 7),
            Size = (.02f, .035f),
            Spin = (-2, 2),
            Colour = Color.Hex(0xD8402E),
        });
        poppy.Animate(new AnimatorGraph("IDLE", 1, loops: true, open.Set(0))
            .From("IDLE").On("Start").Play("Start", BloomSeconds, open.To(2, Ease.InOutSine)).With<PetalsFall>().Rest("AfterStart_IDLE"));
    }
}

/// <summary>The petals that the opening poppy lets go of start to fall.</summary>
internal sealed class PetalsFall : StateBehaviour
{
    public override void OnStateEnter()
    {
        foreach (ParticleSystem petals in Animator.Node.AllBelow<ParticleSystem>())
            petals.Restart();
    }
}
