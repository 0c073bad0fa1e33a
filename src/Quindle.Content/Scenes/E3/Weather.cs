namespace Quindle.Content.E3;

/// <summary>
/// Sun and wind. The sun goes round with the heading. While the wind rises, dark water closes in on the boat and the light fails,
/// so that the gust is seen coming from the cabin too.
/// </summary>
internal sealed class Weather(ParticleSystem wind, Renderer sea, Lighting light) : Component
{
    private const float SunYaw = 150, ClearingSeconds = 2.5f;

    private static readonly LightColours[] Skies = Curve.Sample(60, t => new LightColours(
        Between(0xFFEFD0, 0xA6AEC0, t), Between(0x8CA6C4, 0x74869F, t), Between(0x74685C, 0x54545C, t)));

    private float risen, gloom;

    public static void Build(Stage stage, Renderer sea)
    {
        Node sun = stage.Main.Part("SPC_LightPlane", Placement.At(Boat.Bearing * new Vector3(0, 0, 1.3f)));
        sun.Add(new MeshRenderer(new(() => Modeller.Build(Sunbeams)), Materials.Beam().SetFloat("_FinalAlpha", .0115f)) { CastsShadows = false });
        sun.Part("Rose", Boat.Bearing).Add(new MeshRenderer(new(() => Modeller.Build(Sea.Rose)), Materials.Glass()) { CastsShadows = false });
        Lighting light = stage.Light(Skies[0], pitch: 57, yaw: SunYaw);
        light.Node.SetParent(sun);
        light.Node.LocalPlacement = Placement.At(Vector3.Zero, SunYaw, 57);

        // The rules move the shadow in hundreds, round a point 75 along X.
        stage.Main.Part("Shade", Placement.At(Xyz.Around(SunYaw, .9, Sea.Level + .02), yaw: SunYaw + 90, scale: .012f)).Part("SPC_BoatShadow")
            .Add(new MeshRenderer(new(() => Modeller.Build(Shadow)), Materials.Glass()) { CastsShadows = false });

        // The rules stretch the shape along X, which is therefore the way that the wind blows: from astern.
        ParticleSystem wind = stage.Main.Part("SPC_WindParticle", Boat.Bearing * Placement.At(0, 1.35f, -3, yaw: -90)).Add(Streaks());
        stage.Main.Add(new Weather(wind, sea, light));
    }

    protected override void OnEnable() => (risen, gloom) = (0, 0);

    protected override void OnUpdate()
    {
        float step = App.Time.Delta;
        risen = wind.Emits ? risen + step : 0;
        float nearness = Math.Min(risen / SceneE3Extra.GustSeconds, 1);
        gloom = Math.Max(gloom - step / ClearingSeconds, nearness);
        light.Day = Skies[(int)(gloom * gloom * (Skies.Length - 1))];
        sea.Material.SetFloat("_Squall", wind.Emits ? Math.Min(risen, 1) : gloom);
        sea.Material.SetFloat("_Calm", wind.Emits ? Num.Lerp(9, 2.5f, nearness) : 2.5f);
    }

    private static Color Between(int fair, int foul, double t) => Paint.Of(fair).Mix(foul, t).Colour;

    private static ParticleSystem Streaks() => new(Materials.Particle())
    {
        Emits = false,
        Shape = EmitterShape.Box(.3f, .09f, .7f),
        Direction = Vector3.UnitX,
        Speed = (5, 8),
        Lifetime = (1, 1.5f),
        Size = (.09f, .16f),
        Stretch = .35f,
        Turbulence = .2f,
        FadeIn = .25f,
        Colour = Color.White.WithAlpha(.85f),
    };

    private static void Sunbeams(Modeller m) => m.Row(3, (-5, 0, 3), (6, 0, -4), _ =>
        m.Rod(default, Xyz.Around(SunYaw + 180, 4, 6), 1.6, Palette.Lamplight));

    private static void Shadow(Modeller m)
    {
        Paint deep = Paint.Of(0x08203C).Unlit();
        m.Surface(20, 2, (u, v) => Xyz.Around(360 * u, 420 * v), (_, v) => deep.Sheer(.3 * (1 - v * v)));
    }
}
