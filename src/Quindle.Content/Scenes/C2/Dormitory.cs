using Quindle.Content.C1;

namespace Quindle.Content.C2;

/// <summary>
/// The orphanage's dormitory in its own right: the morning room of the factory's second channel, with the children round their
/// set. Its pose 0 is the room, 1 the play corner and 2 the set, whose buttons lead on to the factory and to the room upstairs.
/// </summary>
public static class Dormitory
{
    public const int Room = 0, Corner = 1, CloseUp = 2;

    public static Diorama Diorama => new("C2", InitialPose: CloseUp, Build);

    private static void Build(Stage stage)
    {
        stage.Light(new(Key: Color.Hex(0xFFE6C4), Sky: Color.Hex(0xB8C4D8), Ground: Color.Hex(0x8A6E66)), pitch: 40, yaw: 30);
        stage.Pose(Room, Orphanage.Whole * Television.Place.Inverse, Nursery.Air);
        stage.Pose(Corner, Orphanage.AtPlay * Television.Place.Inverse, Nursery.Air);
        stage.Pose(CloseUp, Television.CloseUpOf(Television.Place), Television.ClearAir);
        stage.Ride(Room, Corner);
        stage.Ride(Room, CloseUp);
        stage.Zoom<SceneC2Zoom1>(Corner, Television.Place * (Orphanage.Corner + new Xyz(-1, .6, -.4)), (2.4, 1.2, 2));
        Television.ZoomTo<SceneC2Zoom2>(stage, CloseUp, Television.Place);

        Television.Set<SceneC2InteractionLeftTVButton, SceneC2InteractionRightTVButton>(stage.Main, "ANM_TelevisionInOrphanageGroup",
            Television.Place, [Channels.Channel(2)], showsItsFilm: true);

        Node room = stage.Main.Part("Dormitory", Television.Place);
        Scenery scenery = new(room, reach: .5f);
        C1.Dormitory.Build(room, scenery);
        Beds.Build(scenery);
        Playroom.Furnish(room, scenery);
        scenery.Add(Watchers);
        scenery.Add(PlayCorner);
    }

    // Two more who came to see what is on: a girl on a stool, and the one who keeps the room, standing back with her arms folded.
    private static void Watchers(Modeller m)
    {
        m.Put(Props.Stool(.42, Nursery.Mint), -.9, 0, -2.1);
        m.Put(Props.Person(Posture.Sitting, 1.2, Nursery.DeepRose, Nursery.Linen, Palette.Walnut, skirt: true), -.9, 0, -2.1, yaw: 160);
        Posture folded = Posture.Standing with { RightArm = (70, 20, 120), LeftArm = (70, 20, 120), Nod = 8 };
        m.Put(Props.Person(folded, 1.7, Palette.Navy, Palette.Navy, Palette.Soot, headwear: Headwear.Bun, skirt: true), 1.6, 0, -2.4, yaw: 200);
        m.Put(Props.Rug(1.2, .8, Nursery.Rose, Nursery.Linen), .2, 0, -.6);
    }

    // Where the toy railway runs in the factory's channel of the room, the children here have built a town of blocks.
    private static void PlayCorner(Modeller m)
    {
        using var corner = m.At(Orphanage.Corner);
        m.Put(Props.Rug(2.2, 1.6, Nursery.Mint, Nursery.Linen, oval: true), .3, 0, .1);
        m.Row(4, (-.4, 0, -.1), (.8, 0, .3), i =>
        {
            for (int level = 0; level <= i % 3; level++)
                m.Put(Props.ToyBlock((char)('A' + i + level), size: .16), 0, .16 * level, 0, yaw: 12 * level);
        });
        m.Put(Props.Ball(.14, Nursery.DeepRose), .9, .14, -.3);
        m.Put(Props.Person(Posture.Sitting.OnTheGround, 1.05, Nursery.Blue, Nursery.Linen, Palette.Walnut), -.5, 0, -.5, yaw: 40);
        m.Put(Props.Teddy(.36, Palette.Mustard), .2, 0, .7, yaw: 180);
        m.Put(Props.Bookcase(1, 1.2, Nursery.Linen), -1.4, 0, 1.1, yaw: -20);
    }
}
