/*
 * Plays the army camp, scene B5, in a fixture game and checks its state after measured stretches
 * of game time. The helpers look up the scene, lever, jet, sound and sign afresh at each use, so
 * they only work while a test's game exists. Each test builds its own game from `Plan`; those
 * about the water begin in `AtTheTank`, which starts the game and puts the camp in its tank pose.
 * From there a test acts, calls `Run` to let time pass, and only then asserts.
 */
using Quindle.Content;
using Quindle.Content.B5;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

/// <summary>The army camp: its coming from the road's wireless, its one nightfall and the way out of the car; the water tank's lever.</summary>
public sealed class CampTests
{
    private static SceneBase Camp => Scene("B5");

    private static InteractionBase Lever => Handle("InteractionWaterTankHandle_B5");

    private static Node Jet => Special("SPC_WaterMesh_B5");

    /// <summary>
    /// Judged by whether the sound's key is in face B's dictionary, so a stopped sound must also
    /// have left it.
    /// </summary>
    private static bool Pours => Zone(Faces.B).thisZoneBgsDic.ContainsKey(SceneB5Extra.WaterSound);

    /// <summary>
    /// Reads 0 by day and 1 once night has fallen.
    /// </summary>
    private static float Nightfall => Part("CNT_GateSign_B5").Get<MeshRenderer>().Material.GetFloat("_TransitionSlider");

    [Fact]
    public void Shown_in_play_it_falls_to_night_once_settles_into_the_seat_after_two_seconds_and_zooming_out_leaves_the_car_by_the_gate()
    {
        using FixtureGame game = new FixtureGame(plan: Plan).Start();
        JumpFace("B5");
        game.Run(SceneB5Extra.SettleDelay - .2f);
        Assert.Equal(ArmyCamp.TheRadio, Camp.currentMoveState);

        // The last .2 seconds of the delay and the whole ride fit in here, with .3 seconds to
        // spare.
        game.Run(Stage.RideSeconds + .5f);
        Assert.Equal(ArmyCamp.InTheCar, Camp.currentMoveState);
        game.Run(SceneB5Extra.NightfallSeconds);
        Assert.True(Camp.IsNight);
        Assert.Equal(1, Nightfall);
        Assert.Equal([ArmyCamp.AtTheGate], Window(Faces.B).storedOutMoveList);

        // Zooming out uses up the stored way out, which is why the list is empty below.
        Window(Faces.B).ZoomOut();
        game.Run(Stage.RideSeconds);
        Assert.Equal(ArmyCamp.AtTheGate, Camp.currentMoveState);
        Assert.True(Group("ANM_CarAndDoorGroup_B5").IsIn("AfterClose_IDLE"), "the car's doors are shut behind");
        Assert.True(Camp.IsNight, "the night stays");
        Assert.Empty(Window(Faces.B).storedOutMoveList);
    }

    // A camp that a saved game brings back has had its evening and its settling already: nothing flips or moves again once play begins.
    [Fact]
    public void Restored_in_the_seat_it_neither_turns_its_time_nor_moves_nor_leaves_a_way_out()
    {
        using FixtureGame game = new(plan: Plan);
        JumpFace("B5");
        // The pose is set before `Start`, so play begins with the camp already in the seat.
        Camp.currentMoveState = ArmyCamp.InTheCar;
        Camp.ValidateCurrentMoveState();
        game.Run(.5f);

        game.Start();
        game.Run(SceneB5Extra.SettleDelay + SceneB5Extra.NightfallSeconds + 1);
        Assert.Equal((ArmyCamp.InTheCar, true, 0f), (Camp.currentMoveState, Camp.IsDay, Nightfall));
        Assert.Empty(Window(Faces.B).storedOutMoveList);
    }

    [Fact]
    public void The_lever_turns_the_water_on_and_off_and_the_jet_still_counts_as_on_early_in_its_shrinking()
    {
        using FixtureGame game = AtTheTank();
        Assert.Equal(0, Jet.LocalScale.X);

        Lever.DoEvent();
        game.Run(ArmyCamp.LeverSeconds + .3f);
        Assert.Equal((1, Vector3.One, true), (Lever.phase, Jet.LocalScale, Pours));
        Assert.True(Group("ANM_WaterTankGroup_B5").IsIn("AfterOn_IDLE"));

        Lever.DoEvent();
        // Long enough for the shrinking to begin, yet short enough that the width is still at
        // least .2.
        game.Run(.15f);
        Assert.InRange(Jet.LocalScale.X, .2f, 1);
        game.Run(ArmyCamp.LeverSeconds);
        Assert.Equal((0, 0f, false), (Lever.phase, Jet.LocalScale.X, Pours));
        Assert.True(Group("ANM_WaterTankGroup_B5").IsIn("IDLE"));

        // A click while the lever still swings does nothing.
        Lever.DoEvent();
        // Were this second click counted, the phase would go back to 0 instead of ending at 1.
        Lever.DoEvent();
        game.Run(ArmyCamp.LeverSeconds + .3f);
        Assert.Equal(1, Lever.phase);
    }

    // The lever's phase is saved with the handles; the water, its spray and its sound are the script's to rebuild from it.
    [Theory]
    [InlineData(1, 1f, true)]
    [InlineData(0, 0f, false)]
    public void Loaded_the_water_is_rebuilt_from_the_lever_s_phase(int phase, float width, bool pours)
    {
        using FixtureGame game = AtTheTank();
        Lever.DoEvent();
        game.Run(ArmyCamp.LeverSeconds + .3f);
        Script<SceneB5Extra>().ResetSceneExtra();
        // With the sound stopped here, the phase 1 case can only find it playing again if the load
        // restarts it.
        Zone(Faces.B).StopZoneBgs(SceneB5Extra.WaterSound);
        game.Run(1);

        // Set directly, without a swing, and before the load, which rebuilds the water from it.
        Lever.phase = phase;
        SceneB5Extra camp = Script<SceneB5Extra>();
        SavedFields.Load(SavedFields.Save(camp.Persist), camp.Persist);
        game.Run(1.2f);
        Assert.Equal((width, pours), (Jet.LocalScale.X, Pours));
        Assert.Equal(pours, Special("SPC_WaterParticle1_B5").Get<ParticleSystem>().Emits);
    }

    private static WorldPlan Plan => new([.. FixtureWorld.Plan.Dioramas, ArmyCamp.Diorama], []);

    private static FixtureGame AtTheTank()
    {
        FixtureGame game = new FixtureGame(plan: Plan).Start();
        // Set before the jump, so that the face comes up with the camp already at the tank.
        Camp.currentMoveState = ArmyCamp.AtTheTank;
        JumpFace("B5");
        game.Run(.5f);
        RenewAll();
        return game;
    }
}
