namespace Quindle.Game;

/// <summary>
/// Says on screen for a while that something the player counts on has failed, and why, since the game would otherwise
/// go on as if all were well. Each kind of trouble is told once in a run. Its node carries the words; the canvas it lies
/// on carries a canvas group and is removed again.
/// </summary>
public sealed class TroubleNotice : Component
{
    public const string Template = "Prefabs/TroubleNoticeCanvas";

    /// <summary>Long enough to read twice in any of the languages.</summary>
    public const float ShownSeconds = 8;

    public SettingTextId words;

    public static void TellSaving(WriteFault fault)
    {
        if (fault != WriteFault.None)
            TellOnce("saving", fault switch
            {
                WriteFault.DiskFull => SettingTextId.SavingDiskFull,
                WriteFault.NotAllowed => SettingTextId.SavingNotAllowed,
                _ => SettingTextId.SavingFailed,
            });
    }

    /// <param name="trouble">Its kind, which is told no more in this run.</param>
    public static void TellOnce(string trouble, SettingTextId words)
    {
        if (!App.Shared<Told>().Add(trouble))
            return;

        Log.Warning($"Told the player: {words}");
        ContentException.Guard(Template, path => App.Resources.Load<Template>(path).Instantiate().AllBelow<TroubleNotice>().Single().words = words);
    }

    protected override void OnStart()
    {
        Node.Get<Text>().Say(words);
        CanvasGroup group = Node.FindAbove<CanvasGroup>()!;
        group.Fade(1, 0.4f);
        group.Fade(0, 0.6f).Delay(ShownSeconds).OnComplete(() => group.Node.Destroy());
    }

    private sealed class Told : HashSet<string>;
}
