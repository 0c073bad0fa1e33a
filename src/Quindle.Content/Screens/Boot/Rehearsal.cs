namespace Quindle.Content;

/// <summary>
/// While the logos show, builds the room and one diorama a frame where nothing wakes. That puts their meshes in stock,
/// those that the saved game shows, or a new one first, and those that follow them to be made in the background, and leaves the main
/// scene little to wait for.
/// </summary>
internal sealed class Rehearsal(WorldPlan? plan) : Component
{
    protected override void OnStart() => StartRoutine(Build());

    private IEnumerator<Wait> Build()
    {
        Node wings = new("Wings", Node);
        wings.SetActive(false);
        yield return Wait.NextFrame;

        IReadOnlyList<Diorama> dioramas = (plan ?? StoryPlan.Make()).Dioramas;
        string[] codes = [.. dioramas.Select(diorama => diorama.Code)], saved = [.. SaveManager.ShownInTheSavedGame(codes)];
        App.Shared<MeshStock>().Rest(ZoneGroupManager.NotDue(codes, face => saved.FirstOrDefault(code => Faces.Showing(code) == face)));
        Room.Build(new(), wings);
        foreach (Diorama diorama in dioramas)
        {
            yield return Wait.NextFrame;
            Stage.Build(diorama, wings);
        }
    }
}
