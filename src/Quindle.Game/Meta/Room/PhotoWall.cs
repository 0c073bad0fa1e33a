namespace Quindle.Game;

/// <summary>
/// The frames that hang in the room: "Photo_0" to "Photo_27" under one group, each with "PhotoRope/PhotoFrame/PhotoInFrame".
/// A rope hangs from its origin, at rest with no local rotation, and swings about its Z axis. The picture is a renderer
/// whose material has the float "_Visibility", from 0 for an empty frame to <see cref="FoundVisibility"/>.
/// </summary>
public sealed class PhotoWall
{
    public const float FoundVisibility = 0.25f;

    private const string Visibility = "_Visibility";

    private readonly Node?[] photoRopeList = new Node?[GameConst.PHOTO_TOTAL_NUMBER];
    private bool rotationAccLimitReached;

    public PhotoWall(Node hangingPhotoGroup)
    {
        for (int i = 0; i < photoRopeList.Length; i++)
        {
            photoRopeList[i] = hangingPhotoGroup.Find($"Photo_{i}/PhotoRope");
            if (photoRopeList[i] is null)
                Log.ContentFault($"ERROR: Photo_{i} on photo wall is NULL");
        }
    }

    public void Hang(int photo, bool isFound) => PictureOf(photo)?.SetFloat(Visibility, isFound ? FoundVisibility : 0);

    public void Develop(int photo) => PictureOf(photo)?.TweenFloat(Visibility, FoundVisibility, 2);

    /// <summary>A hard turn of the view kicks the ropes aside, and from the next frame on they swing back.</summary>
    public void Swing(float yawAcceleration)
    {
        if (!rotationAccLimitReached && Math.Abs(yawAcceleration) <= 0.5f)
            return;

        rotationAccLimitReached = !rotationAccLimitReached;
        float kick = Math.Clamp(60 * yawAcceleration, -4, 4);
        foreach (Node? rope in photoRopeList)
        {
            if (rotationAccLimitReached)
                rope?.Stilled().TweenLocalRotation(new(0, 0, kick * App.Random.Range(1, 2)), 1);
            else
                rope?.TweenLocalRotation(Vector3.Zero, App.Random.Range(4, 8)).Eased(Ease.OutElastic);
        }
    }

    /// <summary>Every rope shakes as the cube starts to fall, each a little differently, in the world's measure whatever the wall's scale.</summary>
    public void Shake(float delay, float seconds)
    {
        foreach (Node? rope in photoRopeList)
        {
            if (rope is null)
                continue;
            float strength = App.Random.Range(0.5f, 0.6f) / rope.Parent!.MeanScale;
            rope.RumblePosition(new(strength), seconds, vibrato: App.Random.Next(5, 7)).Delay(delay);
        }
    }

    private Material? PictureOf(int photo) => photoRopeList[photo]?.Child("PhotoFrame/PhotoInFrame").Material;
}

/// <summary>Lets a hanging frame twist now and then, as in a draught.</summary>
public sealed class PhotoRopeSwing : Component
{
    private const float TimeMin = 10, TimeMax = 20;

    private float timeLeft;

    protected override void OnStart() => timeLeft = App.Random.Range(TimeMin, TimeMax);

    protected override void OnUpdate()
    {
        if ((timeLeft -= App.Time.Delta) > 0)
            return;

        OnStart();
        Node.PunchRotation(new(0, 5, 0), App.Random.Range(6, 9), vibrato: 1);
    }
}

/// <summary>Dims a group of photos that lie on the ground: each child's first child is a picture like those on the wall.</summary>
public sealed class InitializePhotoOnGround : Component
{
    protected override void OnStart()
    {
        foreach (Node photo in Node.Children)
            photo.Children[0].Material.SetFloat("_Visibility", 0.2f);
    }
}
