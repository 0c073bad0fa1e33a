namespace Quindle.Game;

// From the banner set alight in the cave's jar to the garden behind the house.

/// <summary>The map has burnt, and the command room has drawn back to its floor and the trapdoors in it.</summary>
public sealed class ANM_E5Locator3_4_ARRIVE() : Checkpoint(finishes: 35, saveFace: Faces.D);

/// <summary>
/// The fountain has put the fire out, and the view has gone indoors. The garden's trees behind the house are cut off on every arrival, but
/// not once the fire is out, which is what shows them: the fire goes out while the view is still on its way in.
/// </summary>
public sealed class ANM_B6Locator0_3_ARRIVE() : Checkpoint(finishes: 36, saveFace: Faces.B)
{
    protected override void OnEveryEntry()
    {
        SceneB6Extra house = Script<SceneB6Extra>();
        if (house.currentState != SceneB6Extra.FireOut)
            house.EnableTreeClip();
    }
}

/// <summary>The back door stands open onto the garden.</summary>
public sealed class ANM_B6DoorGroup_AfterOpen_IDLE() : Checkpoint(finishes: 37, saveFace: Faces.C);

/// <summary>The house's poppy pot and the garden's summer cart have tipped over together.</summary>
public sealed class ANM_C8CartAndFlowerGroupSummer_AfterRotate_IDLE() : Checkpoint(finishes: 38, saveFace: Faces.C);

/// <summary>The parlour has come to face B, after the butterfly's flight from the spring poppy.</summary>
public sealed class ANM_B7TrapdoorGroup_IDLE() : Checkpoint(finishes: 39, saveFace: Faces.C);

/// <summary>The garden's bench has tipped the parlour's trapdoor open, and the cellar is on its way to the top face.</summary>
public sealed class ANM_B7TrapdoorGroup_AfterRotate_IDLE() : Checkpoint(finishes: 40, saveFace: Faces.B);
