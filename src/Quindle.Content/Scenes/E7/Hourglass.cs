using Case = Quindle.Content.HourglassBellTowerJoin;

namespace Quindle.Content.E7;

/// <summary>
/// The big hourglass in its gabled case, standing on the bench at the clock's edge towards the bell tower: the clock's half of its join.
/// Its sand runs down through the neck in one turn of the view and rises back up in the next; the thunder from the tower tips the case
/// on its foot and lets it rock back; and when the tower draws the sand out, both bulbs drain and stay empty.
/// </summary>
internal static class Hourglass
{
    /// <summary>Bench metres to one of the case's: a case some 35 cm across.</summary>
    public const float Scale = .2f;

    /// <summary>How far the thunder tips it, and for how long it rocks; the tower's join waits for it to stand again.</summary>
    public const float SkewDegrees = 14, SkewSeconds = 2.6f, FallSeconds = 8;

    /// <summary>How high the sand stands when all of it is in one bulb, over the neck, in metres of the case.</summary>
    public const double FullHeight = .3;

    /// <summary>The length of one round of each stream of sand; the clock winds them by the view, never by the clock of the game.</summary>
    public const float StreamSeconds = 4;

    /// <summary>The case's feet stand on the bench.</summary>
    public static readonly double Lift = -(Case.Base - .11) * Scale;

    private static readonly Shader SandShader = Surfaces.Load("HourglassSand", twoSided: true).WithFloat("_Level", 1);

    /// <summary>The foot's edge on the side away from the tower, about which the thunder tips the case.</summary>
    private static readonly Xyz Heel = (Case.GlassAxis.X, Case.Base - .11, Case.GlassAxis.Z + Case.HalfWidth + .06);

    public static void Build(Node main, Placement place)
    {
        Node heel = main.Part("ANM_HourglassSkewGroup", place * Placement.At(Heel));
        Node inCase = heel.Part("Case", Placement.At(-Heel.Vector));
        inCase.Part("CNT_HourglassStand", Case.Stand);
        inCase.Part("CNT_TRA_HourglassGlass", Case.Glass, material: Materials.Glass());
        Dial tips = heel.Hinge(Axis.X);
        // Back upright, the join is offered again: the resting view takes hold of it once more.
        heel.Animate(new AnimatorGraph("IDLE", 1, loops: true, tips.Set(0)).From("IDLE").With<ANM_RenewAllWhenEnter>()
            .On("Skew").Play("Skew", SkewSeconds, tips.To(-SkewDegrees, Ease.OutQuad).During(0, .3f), tips.To(0, Ease.OutElastic).During(.3f, SkewSeconds))
            .With<ANM_E7HourglassSkewGroup_Skew>().Rest("IDLE"));

        // The sand in either bulb, cut off above its level; the level runs from nothing to full.
        Node sand = inCase.Part("ANM_HourglassSandGroup");
        Dial upper = Heap(sand, "UpperSand", upward: true), lower = Heap(sand, "LowerSand", upward: false);
        sand.Animate(new AnimatorGraph("IDLE_LOOP", 1, loops: true, upper.To(0, Ease.Linear).During(0, .5f), upper.To(1, Ease.Linear).During(.5f, 1),
                lower.To(1, Ease.Linear).During(0, .5f), lower.To(0, Ease.Linear).During(.5f, 1))
            .From("IDLE_LOOP").On("Fall").Play("Fall", FallSeconds, upper.To(0, Ease.InOutSine), lower.To(0, Ease.InOutSine).During(FallSeconds * .3f, FallSeconds))
            .Rest("AfterFall_IDLE"));

        // The streams through the neck: down in the first turn, back up in the second.
        Xyz neck = (Case.GlassAxis.X, Case.Neck, Case.GlassAxis.Z);
        sand.Part("SPC_SandFlowDownParticle", Placement.At(neck)).Add(Stream(falls: true));
        sand.Part("SPC_SandFlowUpParticle", Placement.At(neck + (0, -Case.BulbHeight * .8, 0))).Add(Stream(falls: false));
    }

    // A heap of sand that fills its bulb to the full height, seen only up to its level: the upper bulb drains from its top down, the
    // lower fills from its foot up.
    private static Dial Heap(Node group, string name, bool upward)
    {
        double inside = Case.BulbHeight;
        Xy[] profile = [(0, 0), .. Enumerable.Range(0, 9).Select(i => i * FullHeight / 8).Select(h => new Xy(Case.RadiusAt(h), h)), (0, FullHeight)];
        Material material = new(SandShader);
        Node heap = group.Part(name, m =>
        {
            Xyz foot = (Case.GlassAxis.X, upward ? Case.Neck + .005 : Case.Neck - inside + .01, Case.GlassAxis.Z);
            if (upward)
                m.Lathe(foot, profile, Case.Sand, sides: 16);
            else
                m.Lathe(foot, [.. Enumerable.Range(0, 9).Select(i => i * FullHeight / 8).Select(h => new Xy(Case.RadiusAt(inside - .01 - h), h)), (0, FullHeight + .04)],
                    Case.Sand, sides: 16);
        }, material: material);
        float from = (float)(upward ? Case.Neck + .005 : Case.Neck - inside + .01);
        return new(level => material.SetFloat("_Level", from + level * (float)(FullHeight + (upward ? 0 : .04)) - (level > 0 ? 0 : .01f)), 1);
    }

    private static ParticleSystem Stream(bool falls) => new(Materials.Particle())
    {
        Rate = 60,
        Duration = StreamSeconds,
        StartDelay = falls ? 0 : StreamSeconds / 2,
        Loops = false,
        PlaysOnEnable = false,
        Lifetime = falls ? .5f : .9f,
        Speed = falls ? (.2f, .3f) : (.25f, .35f),
        Direction = falls ? -Vector3.UnitY : Vector3.UnitY,
        Cone = falls ? 2 : 8,
        Size = (.01f, .016f),
        Stretch = .08f,
        FadeIn = .05f,
        FadeOut = .2f,
        Colour = Case.Sand.Colour,
    };
}
