namespace Quindle.Content.A4;

/// <summary>
/// The bullet from the range, flying on across the nave as the face draws back, until it strikes the prop under the cracked beam in a
/// puff of splinters and stays there. It keeps pace with the ride, as far across the nave as the ride has gone on its way from the
/// bullet to the nave, so that it never leaves the picture, and strikes as the ride arrives.
/// </summary>
internal static class Shot
{
    /// <summary>Where it is first seen, just in through the window on the left, and where it strikes, on the prop's near face.</summary>
    public static readonly Xyz From = (-3.2, 3.1, Nave.Prop.Z - .05), To = (Nave.Prop.X - Nave.PropWidth / 2 - .012, 3.1, Nave.Prop.Z - .05);

    public static void Build(Node main, float seconds)
    {
        Node group = main.Part("ANM_BulletGroup");
        Node flying = Bullet.Fly(group, "Bullet", Placement.At(From));
        Node lodged = group.Part("Lodged", Bullet.Spent, Placement.At(To + (.012, 0, 0)), Materials.Joined());
        // The pale wood that the strike split open round it, which shows from across the nave where the bullet cannot.
        lodged.Part("Split", m => m.Patch(Contour.Star(7, .09, .035), Paint.Of(0xD8C098), (0, 0, -.004)), Placement.At(0, 0, 0, yaw: 90));
        Node splinters = group.Part("Splinters", Placement.At(To - (.05, 0, 0)));
        ParticleSystem puff = splinters.Add(new ParticleSystem(Materials.Particle())
        {
            Bursts = [40],
            Loops = false,
            Cone = 70,
            Direction = -Vector3.UnitX,
            Speed = (.6f, 2.2f),
            Drag = 2,
            Lifetime = (.8f, 1.8f),
            Size = (.03f, .09f),
            Growth = 2,
            Gravity = -1.2f,
            Colour = Color.Hex(0xB89C78).WithAlpha(.9f),
            EndColour = Color.Hex(0xC8B8A0).WithAlpha(0),
        });
        splinters.SetActive(false);

        Placement close = Church.CloseToTheBullet, wide = Church.TheWholeNave;
        Dial way = flying.Along(t => Placement.At(Xyz.Lerp(From, To, Pose.Covered(close, wide, t))));
        Dial shown = flying.Shown(), struck = lodged.Shown(initial: false), burst = new(on => splinters.SetActive(on > .5f));
        float hit = seconds - .05f;
        group.Animate(new AnimatorGraph().From("IDLE")
            .On("Start").Play("Start", seconds, way.To(1), shown.Set(0, at: hit), struck.Set(1, at: hit), burst.Set(1, at: hit))
            .Loop("AfterStart_IDLE", 1, struck.Set(1), shown.Set(0), burst.Set(0)));
    }
}
