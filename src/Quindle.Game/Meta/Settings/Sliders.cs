using static Quindle.Game.MenuWords;

namespace Quindle.Game;

/// <summary>A setting whose value is that of the slider on its node.</summary>
/// <param name="key">Its name in the settings file.</param>
public abstract class UISliderBase(string key, float defaultValue) : Control
{
    /// <summary>The slider itself has the focus, so that left and right move it.</summary>
    public bool isSelected;

    /// <summary>The row that gets the focus back.</summary>
    public Selectable connectedFakeSelection = null!;

    public string Key => key;
    public Slider Slider => Node.Get<Slider>();
    public float Value => Slider.Value;

    public void Load(KeyValueFile file)
    {
        float stored = file.Get(key, defaultValue);
        Slider.Value = stored >= Slider.Min && stored <= Slider.Max ? stored : defaultValue;
        Apply(Value);
    }

    public override void OnSelect() => isSelected = true;

    public override void OnDeselect() => isSelected = false;

    protected abstract void Apply(float value);

    protected override void OnCreate()
    {
        Slider.Value = defaultValue;
        Slider.ValueChanged += Apply;
    }
}

public sealed class UIMusicVolumeSilder() : UISliderBase("MusicVolume", 0.8f)
{
    protected override void Apply(float value) => App.Audio.GetBus("bus:/Master/BgmGroup").Volume = value;
}

public sealed class UISoundVolumeSlider() : UISliderBase("SoundVolume", 0.8f)
{
    protected override void Apply(float value) => App.Audio.GetBus("bus:/Master/BgsGroup").Volume = value;
}

public sealed class UISensitivitySlider() : UISliderBase("Sensitivity", 2.5f)
{
    protected override void Apply(float value) => Rig.speedH = Rig.speedV = value;
}

public sealed class UICursorSpeedSlider() : UISliderBase("CursorSpeed", 0)
{
    protected override void Apply(float value) => Controls.SetCursorSpeedAdd(value);
}
