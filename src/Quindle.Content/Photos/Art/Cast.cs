namespace Quindle.Content.PhotoArt;

internal enum Hair { Tousled, Bun, Plait, Capped, Kerchief, Helmeted }

/// <summary>Somebody's build and clothes. Lengths are hundredths of their height.</summary>
/// <param name="Head">The height of the head: the larger, the younger.</param>
internal sealed record Person(float Head, Hair Hair, int HairColour, int Top, int Legs)
{
    public float Girth { get; init; } = 1;
    public int? Skirt { get; init; }
    public int? Apron { get; init; }
    public int Cap { get; init; } = 0x55504A;
    public bool HasScarf { get; init; }

    /// <summary>From the trench on, half of his scarf is gone: one tail is left.</summary>
    public bool IsScarfHalved { get; init; }
    public bool HasShorts { get; init; }
    public bool HasMoustache { get; init; }

    public float Leg => 67 - Head;
    public float Arm => 47 - Head * 0.6f;
}

/// <summary>The people of the story. Nobody but the boy wears red.</summary>
internal static class Cast
{
    public const int Red = 0xCF3328, Skin = 0xF2C7A0;

    public static readonly Person Child = new(27, Hair.Tousled, 0x5A3622, 0xEADDBC, 0x46607A) { HasScarf = true, HasShorts = true, Girth = 1.15f };
    public static readonly Person Boy = Child with { Head = 23, Top = 0x4F7480, Legs = 0x5A4636, Girth = 1.05f };
    public static readonly Person Youth = Child with { Head = 17.5f, HasShorts = false, Girth = 0.95f };
    public static readonly Person Soldier = Youth with { Hair = Hair.Capped, Top = 0x69704A, Legs = 0x565C3E, Cap = 0x565C3E, Girth = 1 };
    public static readonly Person Comrade = Soldier with { HasScarf = false };
    public static readonly Person Mother = new(17, Hair.Bun, 0x70402A, 0x5F8C84, 0xC9A284) { Skirt = 0x5F8C84, Apron = 0xF0E4C8, Girth = 0.9f };
    public static readonly Person Father = new(16.5f, Hair.Capped, 0x3E2A20, 0xE2D4B4, 0x3F5670) { HasMoustache = true, Apron = 0x3F5670, Girth = 1.1f };
    public static readonly Person Matron = Mother with { HairColour = 0xB8B0A8, Top = 0x45404E, Skirt = 0x45404E, Legs = 0x45404E, Girth = 1.15f };
    public static readonly Person Girl = new(23, Hair.Plait, 0x2E2428, 0xE6B23E, 0xEFE2C8) { Skirt = 0xE6B23E };
    public static readonly Person Sweetheart = Girl with { Head = 17.5f, Legs = Skin, Girth = 0.85f };

    /// <summary>A soldier of the other side: grey cloth and a steel helmet.</summary>
    public static readonly Person Enemy = Comrade with { Hair = Hair.Helmeted, HairColour = 0x8A6A44, Top = 0x6E7882, Legs = 0x5A626C, Cap = 0x5C6462 };

    /// <summary>A child of the war years, in clothes handed down.</summary>
    public static readonly Person Waif = Child with { HasScarf = false, Head = 25, Top = 0x8C8470, Legs = 0x5E5850, Girth = 1.05f };

    /// <summary>The women who took the men's places at the benches.</summary>
    public static readonly Person Worker = Mother with { Hair = Hair.Kerchief, Cap = 0x8C9488, HairColour = 0x4A3428, Top = 0x6A7480, Skirt = 0x6A7480, Apron = 0xB8B4A8, Legs = 0x4A4E58 };
}
