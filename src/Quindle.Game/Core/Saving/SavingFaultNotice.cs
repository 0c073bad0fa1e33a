namespace Quindle.Game;

/// <summary>
/// Says on screen, once in a run, that progress is not being saved and why, since the game would otherwise go on as if all
/// were well. Its node carries the words; the canvas it lies on carries a canvas group and is removed again.
/// </summary>
public sealed class SavingFaultNotice : Component
{
    public const string Template = "Prefabs/SavingFaultCanvas";

    /// <summary>Long enough to read twice in any of the languages.</summary>
    public const float ShownSeconds = 8;

    public WriteFault fault;

    public static void Tell(WriteFault fault)
    {
        Told told = App.Shared<Told>();
        if (fault == WriteFault.None || told.IsTold)
            return;

        told.IsTold = true;
        Log.Warning($"Progress is not being saved ({fault})");
        ContentException.Guard(Template, path => App.Resources.Load<Template>(path).Instantiate().AllBelow<SavingFaultNotice>().Single().fault = fault);
    }

    protected override void OnStart()
    {
        Node.Get<Text>().Say(fault switch
        {
            WriteFault.DiskFull => SettingTextId.SavingDiskFull,
            WriteFault.NotAllowed => SettingTextId.SavingNotAllowed,
            _ => SettingTextId.SavingFailed,
        });
        CanvasGroup group = Node.FindAbove<CanvasGroup>()!;
        group.Fade(1, 0.4f);
        group.Fade(0, 0.6f).Delay(ShownSeconds).OnComplete(() => group.Node.Destroy());
    }

    private sealed class Told
    {
        public bool IsTold { get; set; }
    }
}
