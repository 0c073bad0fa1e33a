namespace Quindle.Game;

/// <summary>The yard's power line feeds the room's fan, which blows the boxes over. The fan runs as long as the view is held.</summary>
public sealed class Wire_Wire : MarkPositionBase
{
    private SoundInstance fanOpenSoundInstance;

    protected override Side A => new("A1", pose: 0, "CNT_Wire", "CNT_Fan");

    protected override Side B => new("B1", pose: 0, "CNT_PaperBoxOutdoor", "CNT_PoleAndWire",
        "CNT_WoodBox", "CNT_WoodBox1", "CNT_WoodBox2", "CNT_WoodBox3", "CNT_WoodBox4", "CNT_WoodBox5", "CNT_WoodBox6");

    // A detour that the story does not need, so it is never pointed out.
    public override void RenewAdvancedHint() { }

    public override void DoEvent()
    {
        Trigger("FanOn", "ANM_WireAndFanGroup_A1");
        Lock(phase == 0 ? 5 : 0);
        if (phase != 0)
            return;

        Trigger("StartFall", "ANM_PaperBoxGroup_A1", "ANM_WireAndBoxGroup_B1");
        BlockThisMarkPosition();
        phase = 1;
        fanOpenSoundInstance = StartSound("event:/MultipleScene/FanOpen");
        Sound("event:/MultipleScene/PaperBoxHit");
    }

    protected override void OnLeave()
    {
        Trigger("FanOff", "ANM_WireAndFanGroup_A1");
        fanOpenSoundInstance.End();
    }

    protected override void OnDestroy() => fanOpenSoundInstance.End();
}
