namespace Quindle.Content.C1;

/// <summary>Feeds a set's films to its picture: the first to "_MainTex" and a second, where the set has two channels, to "_SubTex".</summary>
internal sealed class SetsItsPicture : Component
{
    public required Material Picture { get; init; }

    public required VideoPlayer[] Films { get; init; }

    protected override void OnEnable()
    {
        foreach (VideoPlayer film in Films)
            film.Prepare();
        Picture.SetTexture("_MainTex", Films[0].Texture);
        if (Films.Length > 1)
            Picture.SetTexture("_SubTex", Films[1].Texture);
    }
}
