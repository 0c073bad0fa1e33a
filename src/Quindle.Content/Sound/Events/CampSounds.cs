namespace Quindle.Content;

/// <summary>D3, the tent in the field camp at dusk. Inside it the fire and the crickets come muffled through the canvas.</summary>
internal static class CampSounds
{
    public static void Write(SoundSheet sheet)
    {
        sheet.Shading = new(App.Audio.DefineGlobalParameter(SceneD3Extra.InTent), Gain: 0.7f, Muffle: 0.8f);
        sheet.Ambience(s => s.Room(0.1f)
            .Bed(Blown.Fire, 0.35f).Bed(Blown.Leaves, 0.15f).Scatter(0, 19, 9, Calls.Cricket, 0.2f)
            .Scatter(1, 18, 3, () => Driven.Creak(0.8f, 240, 12, 26), 0.2f).At(7, Calls.Murmur(2.4f, 150), 0.12f, 0.5f)
            .At(13, Calls.Murmur(1.8f, 175), 0.1f, 0.6f), 2);

        // The folders of the tent's desks and of the bench under the blanket, which shut and open together.
        sheet.Shot("MultipleScene/FolderClose", s => s
            .At(0, Driven.Rustle(0.35f, 2600), 0.5f).At(0.95f, Struck.Cardboard(150), 0.9f).At(1.02f, Driven.Rustle(0.12f, 1800), 0.3f), -2);
        sheet.Shot("MultipleScene/FolderOpen", s => s
            .At(0, Struck.Cardboard(170), 0.4f).At(0.1f, Driven.Rustle(0.9f, 2400), 0.55f).At(1.25f, Struck.Cardboard(130), 0.6f), -3);
    }
}
