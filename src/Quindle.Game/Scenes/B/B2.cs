namespace Quindle.Game;

/// <summary>
/// The cable cars over the lake. Expects "_pVc" and "_r" on the six cars' bodies, the coloured and the combined one and "CNT_Wheels", which it
/// cuts at "SPC_OutsideCylinderMask". Each "SPC_CableCarBase" is a child of its "SPC_CableCarPivot"; "SPC_CableCarBaseColored" is authored
/// hidden at the origin of "SPC_CableCarCombinedPivot" and takes the place of one of them, so no dial may drive it.
/// </summary>
public sealed class SceneB2Extra : SceneExtraBase
{
    public const int Cars = 6;

    private static readonly string[] ClippedParts =
    [
        .. Enumerable.Range(0, Cars).Select(car => $"CNT_CableCarBody{car}_B2"),
        "CNT_CableCarBodyColored_B2", "CNT_CableCarBabyCarriageCombinedBody_B2", "CNT_Wheels_B2",
    ];

    public override void ResetSceneExtra()
    {
        Special("SPC_CableCarBaseColored_B2").Hide();
        Special("SPC_CableCarBaseColored_B2").PutBackUnder(Special("SPC_CableCarCombinedPivot_B2"));
        for (int car = 0; car < Cars; car++)
        {
            Special($"SPC_CableCarBase{car}_B2").Show();
            Special($"SPC_WeaponBoxParent{car}_B2").Show();
        }
    }

    internal static void HearFromUnderWater()
    {
        Zone(Faces.B).ChangeSceneBgm(null, needFadeOut: true);
        Zone(Faces.B).PlayZoneBgs("event:/SceneB2/InWater");
    }

    protected override void OnLoaded()
    {
        if (Owner.IsAt(2))
            HearFromUnderWater();
    }

    protected override void OnLateUpdate()
    {
        Node cylinder = Special("SPC_OutsideCylinderMask_B2");
        foreach (string key in ClippedParts)
            Part(key).ClipByCylinder(cylinder);
    }
}

public sealed class SceneB2Zoom1() : ZoomBase(offeredAt: 0);
