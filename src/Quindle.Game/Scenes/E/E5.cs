namespace Quindle.Game;

/// <summary>
/// The command room under the ground, whose sand table shows the war as it goes: bombed, flooded, crossed by the tram car, burnt. It keeps
/// whether the map has burnt. Expects "SPC_MapBackground", "SPC_RiverOnMap" and "SPC_TRA_MapGrid" with "_DissolveAmount", the river with
/// "_RiverAmount" as well, and "SPC_BurnMapParticleGroup" holding the fire's particles.
/// </summary>
public sealed class SceneE5Extra : SceneExtraBase
{
    /// <summary>The river's level on the map before the dam has emptied into it.</summary>
    public const float LowRiver = 0.08f;

    public bool mapIsBurnt;

    private static readonly (string Key, float Whole, float Seconds, float Delay, Ease Ease)[] Burning =
    [
        ("SPC_Banner3_E5", 0, 4, 0, Ease.Linear),
        ("SPC_MapBackground_E5", 0.2f, 7, 0.5f, Ease.InCubic),
        ("SPC_RiverOnMap_E5", 0.2f, 7, 0.5f, Ease.InCubic),
        ("SPC_TRA_MapGrid_E5", 0, 7, 0.5f, Ease.InCubic),
    ];

    /// <summary>The vase in the cave sets the banner alight, and the fire spreads over the map.</summary>
    public void BurnMapAndBanner()
    {
        mapIsBurnt = true;
        foreach (Node fire in Special("SPC_BurnMapParticleGroup_E5").Descendants())
            fire.Find<ParticleSystem>()?.Restart();
        _BurnMapAndBannerWithoutParticle();
    }

    /// <summary>The burning alone; a loaded game that had burnt the map burns it again in front of the player.</summary>
    public void _BurnMapAndBannerWithoutParticle()
    {
        mapIsBurnt = true;
        foreach ((string key, _, float seconds, float delay, Ease ease) in Burning)
            Special(key).Material.TweenFloat("_DissolveAmount", 0.75f, seconds).Delay(delay).Eased(ease);
        if (HasScene("D6"))
            Special("SPC_BannerInCave_D6").Material.TweenFloat("_DissolveAmount", 0.75f, 4).Eased(Ease.Linear);
    }

    public void ValidateMapAndBannerByMapIsBurnt()
    {
        if (mapIsBurnt)
        {
            _BurnMapAndBannerWithoutParticle();
            return;
        }
        foreach ((string key, float whole, _, _, _) in Burning)
            Special(key).Material.SetFloat("_DissolveAmount", whole);
    }

    public override void ResetSceneExtra()
    {
        mapIsBurnt = false;
        ValidateMapAndBannerByMapIsBurnt();
        Special("SPC_RiverOnMap_E5").Material.SetFloat("_RiverAmount", LowRiver);
    }

    protected override void Declare(SavedFields saved) => saved.Keep(ref mapIsBurnt);

    protected override void OnLoaded() => ValidateMapAndBannerByMapIsBurnt();
}

/// <summary>
/// A hotspot on the map, offered while the map shows one stage of the war. The first zoom to it brings the scene that it points at to its
/// face two seconds later and tips the view up to watch it come. Whether that is still to do is asked of the face, not of a flag spent at the
/// click: a game saved in those two seconds forgets the change that was waiting, and would else have lost the scene for good.
/// </summary>
public abstract class MapZoom(string brings, params string[] mapStates) : ZoomBase(offeredAt: 0)
{
    public const float BringsAfter = 2;

    /// <summary>How steeply the view looks down on the room while the new scene comes.</summary>
    public const float Tilt = 84;

    protected override bool IsReady => mapStates.Any(state => Group("ANM_MapGroup_E5").IsIn(state));

    protected override void OnZoomedIn()
    {
        if (Shown(brings))
            return;

        ChangeFace(brings, after: BringsAfter);
        Lock(BringsAfter);
        Rig.ChangeCameraV(Tilt, BringsAfter, 0);
        phase = 1;
    }
}

/// <summary>To the toy tank, before the bomb has fallen; the trench comes to face D.</summary>
public sealed class SceneE5Zoom1() : MapZoom("D5", "IDLE");

/// <summary>To the dam, once the map is bombed and until the tram car has crossed; the bridge comes to face C.</summary>
public sealed class SceneE5Zoom2() : MapZoom("C7", "AfterBomb_IDLE", "AfterWater_IDLE");

/// <summary>To the banners, once the tram car has crossed; the house with the fountain comes to face B.</summary>
public sealed class SceneE5Zoom3() : MapZoom("B6", "AfterTramcar_IDLE");
