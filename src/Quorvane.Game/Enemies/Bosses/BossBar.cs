using Quorvane.Engine.Maths;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;

namespace Quorvane.Game.Enemies;

/// <summary>The one health bar that a boss or a nest has at the top of the screen, for as long as it has any.</summary>
public sealed class BossBar
{
    private Slider? _slider;

    public bool isShown => _slider is not null;

    /// <summary>The name over a bar that is shown.</summary>
    public Label title => _slider!.Node.GetInChildren<Label>()!;

    /// <summary>Shows a full bar. One that is there already is filled again, without a second warning.</summary>
    public void show(string titleKey, bool showWarning)
    {
        _slider ??= GamePlayInstance.instance!.addBossHealthSlider(showWarning);
        _slider.Value = 1;
        title.Key = titleKey;
    }

    public void refresh(EnemyBase enemy) => _slider?.Value = Scalars.Clamp01(enemy.curHealth / enemy.health);

    public void destroy()
    {
        if (_slider is null)
            return;

        _slider.Value = 0;
        _slider.Node.Destroy();
        _slider = null;
    }
}
