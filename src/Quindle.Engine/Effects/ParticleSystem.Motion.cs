namespace Quindle.Engine;

// A particle's whole life follows from its birth, so nothing is moved until a renderer asks, and any moment is one step away.
public sealed partial class ParticleSystem
{
    private Particle[] shown = [];

    /// <summary>The live particles, oldest first. Worked out on each call, and valid until the next.</summary>
    public ReadOnlySpan<Particle> Particles
    {
        get
        {
            if (shown.Length < births.Count)
                shown = new Particle[births.Capacity];

            Matrix4x4 toWorld = InWorldSpace ? Matrix4x4.Identity : Node.WorldMatrix;
            float scale = InWorldSpace ? 1 : Node.MeanScale;
            for (int i = 0; i < births.Count; i++)
                shown[i] = Show(births[i], toWorld, scale);
            return shown.AsSpan(0, births.Count);
        }
    }

    private void Bear(double time)
    {
        Vector3 place = Shape.Draw(ref dice) * ShapeScale;
        Vector3 stray = dice.Direction(Cone);
        Vector3 velocity = Rotations.Looking(Direction).Turn(new(stray.X, stray.Z, stray.Y)) * Speed.Draw(ref dice);
        Birth birth = new(time, Lifetime.Draw(ref dice), place, velocity, Size.Draw(ref dice), Spin.Draw(ref dice), dice.Next())
        {
            Orbited = orbited - Orbit * (now - time),
        };
        if (time + birth.Lifetime <= now || births.Count >= MaxParticles)
            return;

        births.Add(InWorldSpace ? birth with { Origin = Node.Position, Rotation = Node.Rotation, Scale = Node.MeanScale } : birth);
        nextDeath = Math.Min(nextDeath, time + birth.Lifetime);
    }

    private Particle Show(in Birth birth, in Matrix4x4 toWorld, float scale)
    {
        float age = (float)(now - birth.Time);
        float life = Num.Clamp01(age / birth.Lifetime);

        // The way that a unit of speed makes against the drag, and the way that a unit of acceleration makes.
        float slowing = MathF.Exp(-Drag * age);
        float coast = Drag < 0.01f ? age : (1 - slowing) / Drag;
        float fall = Drag < 0.01f ? age * age / 2 : (age - coast) / Drag;

        Vector3 pull = new(0, -Gravity, 0);
        Vector3 launch = birth.Rotation.Turn(birth.Velocity);
        Vector3 place = birth.Rotation.Turn(birth.Place) + launch * coast + pull * fall + Wind * age + Wander(birth, age);
        Vector3 velocity = launch * slowing + pull * coast + Wind;
        Quaternion circling = Quaternion.CreateFromAxisAngle(birth.Rotation.Turn(Vector3.UnitY), (float)(orbited - birth.Orbited));
        return new(
            Vector3.Transform(birth.Origin + circling.Turn(place) * birth.Scale, toWorld),
            birth.Size * Num.Lerp(1, Growth, Ease.OutQuad.At(life)) * birth.Scale * scale,
            ColourOf(birth, age, life),
            Vector3.TransformNormal(circling.Turn(velocity) * (Stretch * birth.Scale), toWorld),
            birth.Spin == 0 ? 0 : birth.Luck * 360 + birth.Spin * age);
    }

    private Vector3 Wander(in Birth birth, float age)
    {
        if (Turbulence == 0)
            return Vector3.Zero;

        float x = age * TurbulenceFrequency;
        Vector3 noise = new(Num.Noise(x + birth.Luck, birth.Key), Num.Noise(x + 0.3f, birth.Key + 1), Num.Noise(x + 0.6f, birth.Key + 2));
        return noise * (Turbulence * Ease.OutQuad.At(x));
    }

    private Color ColourOf(in Birth birth, float age, float life)
    {
        Color born = Color.Lerp(Colour, OtherColour ?? Colour, birth.Luck);
        Color colour = Color.Lerp(born, EndColour ?? born, life);
        float twinkle = Twinkle == 0 ? 1 : Num.SmoothStep(-0.6f, 0.4f, Num.Noise(age * Twinkle * 2 + birth.Luck, birth.Key + 3));
        return colour.WithAlpha(colour.A * twinkle * Num.SmoothStep(0, FadeIn, life) * Num.SmoothStep(0, FadeOut, 1 - life));
    }

    /// <param name="Luck">A number in [0, 1) that sets this particle apart from its neighbours.</param>
    private readonly record struct Birth(double Time, float Lifetime, Vector3 Place, Vector3 Velocity, float Size, float Spin, float Luck)
    {
        /// <summary>How far the system had circled at the time.</summary>
        public double Orbited { get; init; }

        /// <summary>The node's pose at the time, for a particle that stays behind in the world.</summary>
        public Vector3 Origin { get; init; }

        public Quaternion Rotation { get; init; } = Quaternion.Identity;
        public float Scale { get; init; } = 1;

        public int Key => (int)(Luck * (1 << 24));
    }
}
