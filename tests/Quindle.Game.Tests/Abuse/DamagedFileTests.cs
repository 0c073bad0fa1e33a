/*
 * Damages the saved files of a game and checks that it still starts, at worst from its backups.
 * Saves supplies the files as they were after a step, a test alters bytes in the memory disk, and
 * Start plays a session on that disk. The game file after step N holds step N + 1 and its backup
 * step N, so the step found after loading tells which of the two was used. Sessions write to the
 * disk they are given, so tests work on copies.
 */
using System.Text;
using System.Text.RegularExpressions;
using CsCheck;
using Quindle.Backstage;
using static Quindle.Game.Story;

namespace Quindle.Game.Tests;

public sealed class DamagedFileTests
{
    private const string Game = "QuindleSaveData.es3", Photos = "QuindlePhotoData.es3", Medals = "QuindleMedalData.es3", Settings = UIManager.SettingsFile;
    private const int Step = 10;

    /// <summary>No field of a game may hold any of these, whatever its type.</summary>
    private static readonly string[] WildValues = ["-7", "2147483647", "-1e30", "\"\"", "\"\\u0000ı\"", "[-1, 99]", "null", "{}", "1e999"];

    /// <summary>
    /// Four kinds of damage: a file cut short by at least its last two bytes, pure noise, noise
    /// after a zero byte in the middle with the last nine bytes kept so that the end still looks
    /// right, and one wild value put into every field that WithValue matches, as the key pattern
    /// fits any name.
    /// </summary>
    private static readonly Gen<Func<byte[], byte[]>> AnyDamage = Gen.OneOf(
        Gen.Double[0, 1].Select(share => Damage(file => file[..(int)(share * (file.Length - 2))])),
        Gen.Byte.Array[0, 400].Select(noise => Damage(_ => noise)),
        Gen.Select(Gen.Double[0, 0.9], Gen.Byte.Array[40], (share, noise) =>
            Damage(file => [.. file[..(int)(share * file.Length)], 0, .. noise, .. file[^9..]])),
        Gen.Int[0, WildValues.Length - 1].Select(wild => Damage(file => WithValue(file, key: "[^\"]+", WildValues[wild]))));

    [Fact]
    public void Whatever_is_damaged_the_game_starts_no_further_back_than_its_backups()
    {
        MemoryFileSystem whole = FullSetOfFiles();
        Gen.Select(AnyDamage, AnyDamage, AnyDamage, AnyDamage).Sample((game, photos, medals, settings) =>
        {
            MemoryFileSystem disk = whole.Copy();
            // Only the four current files are damaged. Their backups stay whole, and the
            // assertions below rest on them.
            foreach ((string name, Func<byte[], byte[]> damage) in new[] { (Game, game), (Photos, photos), (Medals, medals), (Settings, settings) })
                disk.Files[name] = damage(disk.Files[name]);

            using Session session = Start(disk);
            // The game file holds step 11 and its backup step 10, so 10 shows that the backup was
            // loaded.
            Assert.Equal(Step, Services.SolutionVideoManager.currentSolutionVideoID);
            Assert.True(Services.OutsideManager.photoIsFoundList[3] && Services.OutsideManager.medalIsUnlockedList[5]);
            // For the settings it is enough that each value lies in its range, whichever value it
            // is.
            Assert.True(Enum.IsDefined(Hub.LANGUAGE_SETTING) && Enum.IsDefined(Hub.QUALITY_SETTING) && Rig.speedH is > 0 and < 10);
        }, iter: 12, threads: 1);
    }

    [Fact]
    public void One_wild_value_anywhere_brings_in_the_backup()
    {
        MemoryFileSystem disk = Saves.After(Step);
        using Session session = Start(disk);
        byte[] whole = disk.Files[Game];

        // One key of each kind. That something was shown is told by the presence of its key, and the laps have no end.
        IEnumerable<string> keys = Storage.Read(Game)!.Keys.DistinctBy(key => key.Split('_')[^1] + key[..2]).Where(key => !key.EndsWith("isActive"));
        List<string> accepted = [];
        foreach ((string key, string value) in from key in keys from value in WildValues select (key, value))
        {
            // Each case starts from the same whole bytes, so only one key is wrong at a time. The
            // key is escaped because WithValue takes it as a pattern.
            disk.Files[Game] = WithValue(whole, Regex.Escape(key), value);
            Services.SaveManager.Load();
            // A refused file leaves the backup's step 10. Any other step, such as the 11 of the
            // current file, means that the wild value was let through.
            if (Services.SolutionVideoManager.currentSolutionVideoID != Step)
                accepted.Add($"{key}: {value}");
        }
        Assert.Equal(["GAME_LAP: 2147483647"], accepted);
    }

    [Fact]
    public void A_game_far_longer_than_any_that_is_written_brings_in_the_backup()
    {
        // Whole and complete but for the blanks: read, it would load a later step than its backup.
        MemoryFileSystem disk = Saves.After(Step);
        byte[] latest = disk.Files[Game];
        // The blanks go in before the last two bytes, so the content stays complete while its
        // length exceeds Storage.LargestFile. If it were read, step 11 would load instead of the
        // backup's step 8.
        disk.Files[Game] = [.. latest[..^2], .. Enumerable.Repeat((byte)' ', (int)Storage.LargestFile), .. latest[^2..]];
        disk.Files[Game.Replace(".es3", "_Backup_0.es3")] = Saves.After(Step - 3).Files[Game];

        using Session session = Start(disk);
        // The files after a step are those of the start of the next one.
        Assert.Equal(Step - 2, Services.SolutionVideoManager.currentSolutionVideoID);
    }

    [Fact]
    public void A_game_cut_off_at_any_length_reads_as_none()
    {
        byte[] whole = Saves.After(1).Files[Game];
        MemoryFileSystem disk = new();
        using Runtime runtime = new(new() { Files = disk });
        // The last length tried leaves out just the closing brace. For "{}" the brace is at index
        // 1, so the lengths 0 and 1 are tried.
        for (int length = 0; length <= Array.LastIndexOf(whole, (byte)'}'); length++)
        {
            disk.Files[Game] = whole[..length];
            Assert.Null(Storage.Read(Game));
        }
    }

    /// <summary>
    /// Returns its argument. It only gives the lambdas above a delegate type, so that all the
    /// generators have the same one.
    /// </summary>
    private static Func<byte[], byte[]> Damage(Func<byte[], byte[]> damage) => damage;

    /// <summary>
    /// Works on text with one field to a line, indented by two spaces. With -7, the line
    /// "GAME_LAP": 3, becomes "GAME_LAP": -7, since the groups keep the key and the comma. The
    /// braces in ${1} matter: without them a value that starts with a digit would run into the
    /// group number.
    /// </summary>
    private static byte[] WithValue(byte[] file, string key, string value) =>
        Encoding.UTF8.GetBytes(Regex.Replace(Encoding.UTF8.GetString(file), $"(?m)^(  \"{key}\": ).*?(,?)$", $"${{1}}{value}$2"));

    private static Session Start(MemoryFileSystem disk)
    {
        Session session = new(new() { FramesPerSecond = 15, Host = new() { Files = disk } });
        new Player(session).Start();
        return session;
    }

    private static MemoryFileSystem FullSetOfFiles()
    {
        MemoryFileSystem disk = Saves.After(Step);
        using Session session = Start(disk);
        Services.OutsideManager.photoIsFoundList[3] = Services.OutsideManager.medalIsUnlockedList[5] = true;
        // The second round pushes the first into the backups, so that the flags are in both the
        // current files and their backups.
        for (int copies = 0; copies < 2; copies++)
        {
            Services.SaveManager.SavePhotosAndFinalCNT();
            Services.SaveManager.SaveMedals();
        }
        Services.UIManager.SaveConfig();
        return disk;
    }
}
