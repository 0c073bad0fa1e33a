/*
 * Fades the backdrop of the menu in and out in one of two ways, chosen by SavesPower. The glass
 * way tweens the lightness and blur of a material, while the sheet way fades a dark image and
 * stops the inside cameras behind it. Show and Hide must come in pairs, since Hide restores the
 * cameras, FXAA and frame rate setting that Show changed.
 */
using static Quindle.Engine.InterfaceShaders;

namespace Quindle.Game;

/// <summary>What lies behind the open menu: the game as through frosted glass, or, where power is scarce, a plain dark sheet.</summary>
internal sealed class MenuBackdrop
{
    private readonly Image glass = Slot(ObjName.MenuBackGround).Get<Image>(), sheet = Slot(ObjName.MenuBackGroundMobile).Get<Image>();

    public MenuBackdrop()
    {
        glass.Node.Hide();
        sheet.Node.Hide();
        glass.Material.Stilled().SetFloat(Lightness, 0).SetFloat(BlurSize, 0);
        sheet.Stilled().Color = new(0.04f, 0.04f, 0.04f, 0);
    }

    private static bool SavesPower => Hub.IsMobileOrMac;

    public void Show()
    {
        if (SavesPower)
        {
            Rig.PauseMainCameraFXAA();
            Hub.UIFrameRate60Enable(true);
            sheet.Node.Show();
            Tween fade = sheet.Stilled().Fade(1, 0.5f);
            // The cameras stop only when the sheet has finished its fade, since until then the
            // game can still be seen through it. In the title they are left alone.
            if (!Hub.IS_IN_TITLE)
                fade.OnComplete(() => Rig.SetRenderOfAllInsideCameras(needDisable: true));
            return;
        }

        glass.Node.Show();
        glass.Material.Stilled().TweenFloat(Lightness, Hub.IS_IN_TITLE ? -50 : -1, 0.5f);
        if (!Hub.IS_IN_TITLE)
            glass.Material.TweenFloat(BlurSize, 50, 0.5f);
    }

    public void Hide()
    {
        if (SavesPower)
        {
            // The cameras render again before the sheet begins to fade, so that there is a picture
            // to uncover.
            Rig.SetRenderOfAllInsideCameras(needDisable: false);
            Rig.ResumeMainCameraFXAA();
            sheet.Stilled().Fade(0, 0.3f).Delay(0.2f).OnComplete(() =>
            {
                sheet.Node.Hide();
                Hub.UIFrameRate60Enable(false);
            });
            return;
        }

        // Both tweens end after 0.5 seconds, and only then is the glass hidden.
        glass.Material.Stilled().TweenFloat(BlurSize, 0, 0.3f).Delay(0.2f);
        glass.Material.TweenFloat(Lightness, 0, 0.3f).Delay(0.2f).OnComplete(glass.Node.Hide);
    }
}
