using static Quindle.Game.Faces;

namespace Quindle.Backstage;

// The next move of steps 35 and 36: the banner set alight in the cave's jar, and the house's fire put out from the fountain.
public sealed partial class Solver
{
    private const string FountainValve = "InteractionFountainHandleOnFire_B6";

    private void SetTheHouseAlight() => When(Reach(D, 1, 0) && Reach(E, 0, 3), () => LineUp("Banner_Vase"));

    /// <summary>
    /// Both trapdoors open first, then down into the cistern and close to the fountain; there the valve turned with the pipe held until
    /// the fountain rests high, and then once more with the view turned away.
    /// </summary>
    private void PutTheFireOut()
    {
        if (At("E5", 4) && !Is("ANM_TrapdoorLeftGroup_E5", "AfterOpen_IDLE"))
        {
            foreach (string side in (string[])["Left", "Right"])
            {
                if (Is($"ANM_Trapdoor{side}Group_E5", "IDLE"))
                    player.Click($"InteractionTrapdoor{side}Handle_E5");
            }
            player.Wait(3);
            return;
        }
        if (!Reach(E, 4, 5) || !Reach(B, 1, 0))
            return;

        Animator fountain = Group("ANM_FountainGroupOnFire_B6");
        if (fountain.IsIn("High_IDLE"))
        {
            player.TurnTo(B);
            player.Click(FountainValve);
            session.WaitUntil(() => At("B6", 3), "the view to go indoors", patience: 8);
        }
        else if (fountain.IsIn("IDLE", "Middle_IDLE"))
        {
            ClickJoined("Fountain_Pipe", FountainValve);
            player.Wait(2);
        }
        else
        {
            player.Wait(1);
        }
    }
}
