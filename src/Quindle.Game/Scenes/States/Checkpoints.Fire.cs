namespace Quindle.Game;

// From the banner set alight in the cave's jar to the house's back door.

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
