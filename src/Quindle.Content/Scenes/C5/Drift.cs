namespace Quindle.Content.C5;

/// <summary>
/// The sand in the air: a steady drift low over the dunes, and gusts that lift it in clouds, which the scene's script sets off
/// one at a time from the emitters under "SPC_DustGroup".
/// </summary>
internal static class Drift
{
    private static readonly Color Grains = Color.Hex(0xF0D8A8);

    public static void Build(Node dunes)
    {
        dunes.Part("Drifting", Placement.At(-2f, .3f, 2f)).Add(new ParticleSystem(Materials.Particle())
        {
            Rate = 30,
            Lifetime = (3, 5),
            Shape = EmitterShape.Box(16, .5f, 10),
            Wind = new(2.4f, .1f, -.4f),
            Turbulence = .6f,
            Size = (.03f, .06f),
            Colour = Grains.WithAlpha(.7f),
            FadeOut = .3f,
            Prewarms = true,
        });
        Node gusts = dunes.Part("SPC_DustGroup");
        foreach ((Xyz at, float across) in ((Xyz, float)[])[((-3, .4, -.4), 5), ((3.2, .3, -.8), 3), ((-1, .5, 3), 7), ((4, .6, 4), 6), ((-6, .5, 7), 8)])
        {
            gusts.Part("Gust", Placement.At(at.Vector)).Add(new ParticleSystem(Materials.Particle())
            {
                Loops = false,
                PlaysOnEnable = false,
                Duration = 1.6f,
                Rate = 0,
                Bursts = [new(90), new(60, .5f)],
                Lifetime = (2.2f, 3.4f),
                Shape = EmitterShape.Box(across, .3f, 1.5f),
                Speed = (.2f, .8f),
                Direction = new(.2f, 1, 0),
                Wind = new(3.2f, .5f, -.6f),
                Turbulence = 1.2f,
                Drag = .4f,
                Size = (.4f, .9f),
                Growth = 2.5f,
                Colour = Grains.WithAlpha(.14f),
                FadeIn = .2f,
                FadeOut = .5f,
            });
        }
    }
}
