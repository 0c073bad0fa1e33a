using Quindle.Content.A1;

namespace Quindle.Content.A0;

/// <summary>The first sight of the game: a house at dusk. Its one zoom goes in through the lit window and ends where the attic begins.</summary>
public static class Opening
{
    // How far along the zoom the house, which by then fills the view, melts into the room behind it.
    private const float MeltsFrom = .8f, MeltsUntil = .93f;

    private static readonly LightColours Dusk = new(Color.Hex(0xC99078), Color.Hex(0x6F7FB4), Color.Hex(0x4A4460));

    private static readonly FogProfile EveningHaze = new()
    {
        Alpha = .4f,
        Distance = 100,
        DistanceFallOff = 130,
        MaxDistance = 260,
        MaxDistanceFallOff = 40,
        Color = Color.Hex(0x7C74A4),
        SecondColor = Color.Hex(0xB8879A),
    };

    public static Diorama Diorama => new("A0", InitialPose: 0, Build);

    private static void Build(Stage stage)
    {
        Node outside = stage.Main.Part("Outside"), inside = stage.Main.Part("Inside");
        Material melting = Materials.Dissolving();
        House.Build(outside, melting);
        Garden.Build(outside);
        Attic.Furnish(inside);
        Lighting light = Attic.Light(stage);

        void ComeIn(float way)
        {
            float melted = Num.SmoothStep(MeltsFrom, MeltsUntil, way);
            inside.SetActive(melted > 0);
            outside.SetActive(melted < 1);
            melting.SetFloat("_DissolveAmount", melted);
            light.Day = melted > 0 ? Colours.Light : Dusk;
        }

        stage.Pose(0, Pose.Framing(Faces.A, focus: House.Foot + (0, 5.6, 1), metresAcross: 11), EveningHaze);
        stage.Pose(1, Suitcase.CloseUp, Colours.Air);
        stage.Ride(0, 1, seconds: 7, onTheWay: ComeIn).From("ARRIVE").With<ANM_A0Locator01_ARRIVE>();
        stage.Zoom<SceneA0Zoom1>(toPose: 1, at: House.AtticWindow + (0, 0, -.2), size: (3, 3, 1));
        ComeIn(0);
    }
}
