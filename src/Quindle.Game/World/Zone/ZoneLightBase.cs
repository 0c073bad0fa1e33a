namespace Quindle.Game;

/// <summary>The flash with which a face greets a new scene.</summary>
public sealed class ZoneLightBase : Component
{
    private const float Rise = 0.4f, FallsAt = 0.8f, Fall = 2;

    public void ActiveLight()
    {
        PointLight light = Node.Get<PointLight>();
        Tween.KillAll(light);
        light.Enabled = true;
        Shine(light, 5, Rise);
        Shine(light, 0, Fall).Delay(FallsAt).OnComplete(() => light.Enabled = false);
        Node.Children[0].Get<ParticleSystem>().Emit(20);

        // Where lit air is not drawn, a glowing mesh stands in for it.
        if (Hub.QUALITY_SETTING == Quality.LOW || Hub.IsMobileOrMac)
            Glow(Node.Child("ZoneLightMesh").Get<MeshRenderer>());
    }

    private static Tween Shine(PointLight light, float intensity, float seconds) =>
        Tween.To(light, static l => l.Intensity, static (l, value) => l.Intensity = value, intensity, seconds);

    private static void Glow(MeshRenderer mesh)
    {
        mesh.Enabled = true;
        Tween.KillAll(mesh.Material);
        mesh.Material.TweenVector("_TintColor", Vector4.UnitW, Rise);
        mesh.Material.TweenVector("_TintColor", Vector4.Zero, Fall).Delay(FallsAt).OnComplete(() => mesh.Enabled = false);
    }
}
