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

        /// <summary>Hangs the node under <paramref name="parent"/>, at its origin and unturned.</summary>
        public void PutBackUnder(Node parent)
        {
            node.SetParent(parent, keepWorldPose: false);
            (node.LocalPosition, node.LocalRotation, node.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);
        }

        /// <summary>Tweens the "_FinalAlpha" of the node's material.</summary>
        public Tween FadeTo(float alpha, float duration) => node.Material.TweenFloat("_FinalAlpha", alpha, duration);

        /// <summary>Cuts the node's mesh at the plane through <paramref name="mask"/>, beside the face's own.</summary>
        public void ClipByPlane(Node mask) => node.Material.SetVector("_pV1", new(mask.Position, 0)).SetVector("_pN1", new(mask.Forward, 0));

        /// <summary>Cuts the node's mesh at the cylinder whose centre and radius are the position and scale of <paramref name="mask"/>.</summary>
        public void ClipByCylinder(Node mask) => node.Material.SetVector("_pVc", new(mask.Position, 0)).SetFloat("_r", mask.LossyScale.X);
    }
}
