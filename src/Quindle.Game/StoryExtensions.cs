namespace Quindle.Game;

/// <summary>The words of <see cref="Story"/> that read better after their subject.</summary>
public static class StoryExtensions
{
    extension(Animator group)
    {
        /// <summary>Sends the trigger only in that state, and tells whether it did.</summary>
        public bool TriggerFrom(string state, string trigger)
        {
            bool isThere = group.IsIn(state);
            if (isThere)
                group.SetTrigger(trigger);
            return isThere;
        }
    }

    extension(SoundInstance sound)
    {
        /// <summary>Stops the sound and gives up the handle.</summary>
        public void End(bool fadeOut = true)
        {
            sound.Stop(fadeOut);
            sound.Release();
        }
    }

    extension(Node node)
    {
        /// <summary>The node's own material, which nothing else shares.</summary>
        public Material Material => node.Get<Renderer>().Material;

        public void Show() => node.SetActive(true);

        public void Hide() => node.SetActive(false);

        /// <summary>Cuts the node's mesh at the plane through <paramref name="mask"/>, beside the face's own.</summary>
        public void ClipByPlane(Node mask) => node.Material.SetVector("_pV1", new(mask.Position, 0)).SetVector("_pN1", new(mask.Forward, 0));

        /// <summary>Cuts the node's mesh at the cylinder whose centre and radius are the position and scale of <paramref name="mask"/>.</summary>
        public void ClipByCylinder(Node mask) => node.Material.SetVector("_pVc", new(mask.Position, 0)).SetFloat("_r", mask.LossyScale.X);
    }
}
