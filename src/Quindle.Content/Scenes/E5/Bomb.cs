namespace Quindle.Content.E5;

/// <summary>
/// The room's part of the bomb's way across the faces, its last. Tossed up past the church's candle stand, it comes in over the edge
/// along the toy tank's gun, drops on the map behind the tank in a flash and a puff of dust, fizzes there a moment as its fuse runs down
/// and blows up; the map's own burning is the scorch
/// it leaves. Which station shows the bomb is the relay's to say: the container here is hidden until it comes. The clip's length is the
/// relay's clock, from the throw in the trench.
/// </summary>
internal static class Bomb
{
    /// <summary>From the throw to the blast.</summary>
    public const float StartSeconds = BombFlights.TheRoomBlows;

    private const float Comes = BombFlights.FromTheChurch, Lands = Comes + 2.4f, Radius = .035f;

    public static void Build(Node main)
    {
        Vector3 lift = new(0, Radius, 0);
        Vector3 over = ToyTank.Muzzle + new Vector3(0, .35f, 0) - ToyTank.Back * .1f + lift, top = ToyTank.Turret + new Vector3(0, .3f, 0) + lift;
        Vector3 landing = ToyTank.Landing + lift;
        Node group = main.Part("ANM_BombInCommandRoomGroup");
        Node container = group.Part("SPC_MESHPARENT_BombContainer");
        LitBomb bomb = LitBomb.In(container, Radius, over);
        container.SetActive(false);
        BombBlast.Build(group, landing, Radius);

        // Over the gun and the turret, then down behind it, where it shivers as the fuse burns down.
        Dial falls = bomb.Along(t => Vector3.Lerp(Vector3.Lerp(over, top, t), Vector3.Lerp(top, landing, t), t));
        Dial fizz = bomb.Along(t => landing + new Vector3(.004f * MathF.Sin(t * 40), 0, 0), spin: 0);
        group.Animate(new AnimatorGraph("IDLE", 1, loops: true, falls.Set(0), bomb.Burns.Set(0), bomb.Lands.Set(0))
            .From("IDLE").On("Start")
            .Play("Start", StartSeconds, falls.Set(0), falls.To(1, Ease.Linear).During(Comes, Lands), fizz.To(1, Ease.Linear).During(Lands, StartSeconds),
                bomb.Lands.Set(1, at: Lands), bomb.BurnsDown(Lands, StartSeconds, 0, StartSeconds))
            .Rest("AfterStart_IDLE").With<ANM_E5BombInCommandRoomGroup_AfterStart_IDLE>());
    }
}
