namespace Quindle.Content;

/// <summary>
/// While the logos show, builds the room and one diorama a frame where nothing wakes. That puts their meshes in stock,
/// to be made in the background, and leaves the main scene little to wait for.
/// </summary>
internal sealed class Rehearsal(WorldPlan? plan) : Component
{
    protected override void OnStart() => StartRoutine(Build());

    private IEnumerator<Wait> Build()
    {
        Node wings = new("Wings", Node);
        wings.SetActive(false);
        yield return Wait.NextFrame;

        Room.Build(new(), wings);
        foreach (Diorama diorama in (plan ?? StoryPlan.Make()).Dioramas)
        {
            yield return Wait.NextFrame;
            Stage.Build(diorama, wings);
        }
    }
}
