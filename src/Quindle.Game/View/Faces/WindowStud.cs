namespace Quindle.Game;

/// <summary>A stud in the case's floor that is lit while its window shows a world: of its two children, "Lit" then shows, else "Dull".</summary>
public sealed class WindowStud : Component
{
    public int face;

    private Node lit = null!, dull = null!;

    protected override void OnStart() => (lit, dull) = (Node.Child("Lit"), Node.Child("Dull"));

    protected override void OnUpdate()
    {
        bool shows = Window(face).Node.IsActiveSelf;
        if (lit.IsActiveSelf == shows && dull.IsActiveSelf != shows)
            return;

        lit.SetActive(shows);
        dull.SetActive(!shows);
    }
}
