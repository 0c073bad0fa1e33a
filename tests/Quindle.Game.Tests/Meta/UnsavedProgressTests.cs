/*
 * Checks what the player is told when saving fails, and that the warning ends once saving works
 * again. The file system is made to refuse certain operations, then progress, medals and settings
 * are saved repeatedly. The notices and the exit question's note are compared with the German
 * texts, so the game is launched in German.
 */
namespace Quindle.Game.Tests;

public sealed class UnsavedProgressTests : MenuTest
{
    // As the system fails: a full disk takes no more bytes, a folder that may not be written takes no file, and a folder in the way of a file takes no rename.
    public static TheoryData<string, SettingTextId> Failures => new()
    {
        { "write", SettingTextId.SavingDiskFull },
        { "denied", SettingTextId.SavingNotAllowed },
        { "rename", SettingTextId.SavingFailed },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void A_save_that_fails_is_told_once_with_its_reason_leaves_no_draft_and_the_exit_question_tells_the_truth(string failure, SettingTextId told)
    {
        Launch(new() { Language = SystemLanguage.German });
        Story.Hub.SAVING_IS_BLOCKED = false;
        // Called with the operation and file name; a returned exception makes that operation fail,
        // null lets it pass. In "denied" deleting fails too, so clean-up may not rely on it. In
        // "rename" the draft does get written and must be removed afterwards.
        Files.Refuses = (operation, name) => (failure, operation) switch
        {
            ("write", "write") => new IOException($"No space left on device : '{name}'", 28),
            ("denied", "write" or "delete") => new UnauthorizedAccessException($"Access to the path '{name}' is denied."),
            ("rename", "rename") => new IOException($"Is a directory : '{name}'", 21),
            _ => null,
        };
        // Nine failing saves in all, from which a single notice may result.
        for (int tries = 0; tries < 3; tries++)
        {
            Services.SaveManager.Save(Faces.A);
            Services.SaveManager.SaveMedals();
            Menu.SaveConfig();
        }
        Game.Run(1);

        Text notice = Assert.Single(Notices());
        Assert.Equal(Words(told), notice.Value);
        Assert.DoesNotContain(Files.Files.Keys, name => name.EndsWith(".tmp"));
        Assert.Equal(Words(SettingTextId.ExitNoteUnsaved), ExitNote());

        // Waits past the notice's display time to show that it goes away and that none was queued
        // behind it.
        Game.Run(TroubleNotice.ShownSeconds + 1);
        Assert.Empty(Notices());

        // Once the disk takes the files again, the game goes on from where it is.
        Files.Refuses = null;
        // Saving progress and medals is enough to bring back the ordinary note; the settings are
        // not saved again here.
        Services.SaveManager.Save(Faces.A);
        Services.SaveManager.SaveMedals();
        Assert.Equal(Words(SettingTextId.ExitNote), ExitNote());
        Assert.Empty(Notices());
    }

    private static string Words(SettingTextId id) => SettingDataManager.Load()[id, Language.DE];

    /// <summary>
    /// Find gives null for nodes without a notice, and OfType drops those nulls.
    /// </summary>
    private static IEnumerable<Text> Notices() =>
        App.Graph.Roots.SelectMany(root => root.Descendants()).Select(node => node.Find<TroubleNotice>()?.Node.Get<Text>()).OfType<Text>();

    /// <summary>
    /// Expects a closed menu, since the same button opens and closes it, and closes it again at the
    /// end so that it can be called repeatedly.
    /// </summary>
    private string ExitNote()
    {
        Click(Menu.menuButton);
        Click(Menu.exitButton.Node);
        string note = Menu.exitConfirmationPopupControl.exitNoteTextLabel.Value;
        Click(Menu.exitConfirmationPopupControl.noButton.Node);
        Click(Menu.menuButton);
        return note;
    }
}
