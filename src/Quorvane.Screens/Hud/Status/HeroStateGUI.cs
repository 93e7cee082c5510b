using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using Quorvane.Screens.Cards;

namespace Quorvane.Screens.Hud;

/// <summary>The hero's ammunition, health, shield blocks, experience and card slots. It only listens, and polls nothing.</summary>
public sealed class HeroStateGUI : Component, IRunGauge
{
    private static readonly string[] s_paddedDigits = [.. Enumerable.Range(0, 10).Select(digit => $"0{digit}")];

    private readonly EventHelper _evt = new();

    public required Slider expSlider { get; init; }

    // The frame and the lit fill of each heart and shield. More than there are pips for shows as all of them.
    public required Node[] healthItem { get; init; }
    public required Node[] healthLight { get; init; }
    public required Node[] blockItem { get; init; }
    public required Node[] blockLight { get; init; }

    public required Label curBulletNum { get; init; }
    public required Label maxBulletNum { get; init; }
    public required Label levelText { get; init; }
    public required Node rebornImage { get; init; }
    public required Node buildSlotGUIRoot { get; init; }
    public required Template<BuildSlotGUI> buildSlotTemplate { get; init; }

    /// <summary>The number with at least two digits.</summary>
    public static string getNumText(int num) => num is >= 0 and <= 9 ? s_paddedDigits[num] : NumberText.Of(num);

    public void init()
    {
        listen<int>(CommonEvent.ID.mainWeaponBulletCapacity, capacity => maxBulletNum.Text = "/ " + getNumText(capacity));
        listen<int>(CommonEvent.ID.mainWeaponBulletChange, rounds => curBulletNum.Text = getNumText(rounds));
        listen<int>(CommonEvent.ID.heroMaxHealth, maximum => showFrames(healthItem, maximum));
        listen<int>(CommonEvent.ID.heroHealthChange, health => showLights(healthItem, healthLight, health));
        listen<int>(CommonEvent.ID.heroMaxBlock, maximum => showFrames(blockItem, maximum));
        listen<int>(CommonEvent.ID.heroBlockChange, blocks => showLights(blockItem, blockLight, blocks));
        listen<float>(CommonEvent.ID.heroExpChange, progress => expSlider.Value = progress);
        listen<int>(CommonEvent.ID.heroLevelUp, level => levelText.Text = NumberText.Of(level));
        listen<bool>(CommonEvent.ID.heroRebornTrigger, isPending => rebornImage.Active = isPending);
        _evt.addListener(CommonEvent.ID.refreshHoldBuild, onRefreshHoldBuild);
    }

    public void unInit() => _evt.removeAllListener();

    private static void showFrames(Node[] items, int maximum)
    {
        for (var i = 0; i < items.Length; i++)
            items[i].Active = i < maximum;
    }

    private static void showLights(Node[] items, Node[] lights, int count)
    {
        for (var i = 0; i < lights.Length && items[i].Active; i++)
            lights[i].Active = i < count;
    }

    /// <summary>Listens to an event that is meant for the HUD alone, and so ends its broadcast.</summary>
    private void listen<T>(CommonEvent.ID eventID, Action<T> show) => _evt.addListener(eventID, change =>
    {
        show(change.data<T>());
        return true;
    });

    private bool onRefreshHoldBuild(CommonEvent refresh)
    {
        GainRewardShowRootGUI.createHoldBuildInfo(buildSlotGUIRoot, buildSlotTemplate);
        return false;
    }
}
