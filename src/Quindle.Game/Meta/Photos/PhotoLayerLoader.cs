namespace Quindle.Game;

/// <summary>Gives the images below an overlay their pictures only while it is switched on, and lets the photo develop out of a glow.</summary>
public sealed class PhotoLayerLoader(Func<IReadOnlyList<Texture>> photoLayerPictures, Graphic emission) : Component
{
    protected override void OnEnable()
    {
        foreach ((Image layer, Texture picture) in Node.AllBelow<Image>().Zip(photoLayerPictures()))
            layer.Texture = picture;
        emission.Stilled().Alpha = 1;
        emission.Fade(0, 0.4f).Delay(0.4f);
    }

    protected override void OnDisable()
    {
        foreach (Image layer in Node.AllBelow<Image>())
            layer.Texture = null;
    }
}
