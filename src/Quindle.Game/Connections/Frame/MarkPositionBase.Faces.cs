/*
 * Checks and sorts the faces that a connection names, and works the window seams between them.
 * OnCreate runs SortIndex, which fills the list only if the names pass its checks. The transitions
 * in and out then hand that list to WindowSeams, or face A alone when the connection joins the
 * room. The way in also flashes the joined parts and plays a sound.
 */
namespace Quindle.Game;

public abstract partial class MarkPositionBase
{
    /// <summary>0: a face and the room outside. 1: within one face. 2: an edge. 3: a corner of the top face.</summary>
    public int connectedFacesNumber = 2;

    public int connectedFaceIndexA = Faces.A;
    public int connectedFaceIndexB = Faces.B;
    public int connectedFaceIndexC = Faces.E;

    /// <summary>Empty when the faces named do not meet.</summary>
    public List<int> sortedFaceIndexList = [];

    private bool JoinsTheRoom => connectedFacesNumber == 0;

    /// <summary>The windows close the seam between them, and the joined object flashes and chimes.</summary>
    public void DoMaskTransitionIn()
    {
        if (JoinsTheRoom)
            WindowSeams.OpenToRoom(connectedFaceIndexA);
        else
            WindowSeams.Close(sortedFaceIndexList);
        Blink(JoinsTheRoom ? emissionColorRed : emissionColorWhite);
        Services.InteractionManager.ForceToHideHint();
        Log.Info($"{Name} joins");
        Sound("event:/Basic/ConnectBlink");
        // Keyboard players get no vibration; for others it is due while the flash is still rising,
        // which takes 0.3 seconds.
        if (Services.InteractionManager.GetCurrentInputSource() != InteractionManager.InputSource.Keyboard)
            After(0.15f, Vibrate);
    }

    /// <summary>
    /// The delay applies only to seams between faces; the room is shut without it.
    /// </summary>
    public void DoMaskTransitionOut(float delay)
    {
        if (JoinsTheRoom)
            WindowSeams.ShutToRoom(connectedFaceIndexA);
        else
            WindowSeams.Part(sortedFaceIndexList, delay);
    }

    private static void Vibrate()
    {
        App.Host.Haptics.Pulse(Impact.Medium);
        Log.Info("Connection Vibrate");
    }

    private void SortIndex()
    {
        int[] named = [connectedFaceIndexA, connectedFaceIndexB, connectedFaceIndexC];
        // At least one name is taken, so 0 and 1 both give A alone, while 2 gives A and B in
        // ascending order.
        int[] faces = [.. named.Take(Math.Max(1, connectedFacesNumber)).Order()];
        if (connectedFacesNumber is < 0 or > 3)
            Log.ContentFault("WARNING: connectedFacesNumber is not in range(0,1,2,3)");
        else if (faces.Distinct().Count() < faces.Length)
            Log.ContentFault($"Error: {Name}has the same connected faces");
        else if (faces.Any(one => faces.Any(other => Faces.AreOpposite(one, other))))
            Log.ContentFault($"Error: {Name}has the opposite connected faces");
        else
            sortedFaceIndexList = [.. faces];
    }
}
