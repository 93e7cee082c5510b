/*
 * Gathers the run's cards into marks, slots and recipe rows, made from templates under separate
 * root nodes. The add methods fill three lists as the run goes on, and checkUniteItemLight,
 * clearDescInfoPanel and the focus links walk those lists later. The slots have no list:
 * createHoldBuildInfo brings them up to date from the run's card pool, once on creation and again
 * at each refreshHoldBuild event. OnCreate hooks up the language and refresh events, and OnDestroy
 * has to undo both.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Cards;
using Quorvane.Game.Run;
using BuilderItemType = Quorvane.Game.Cards.BuilderRewardItemBase.BuilderItemType;

namespace Quorvane.Screens.Cards;

/// <summary>
/// The overview of what the run has gathered: slots, cards, permanent items and unites. It fills up while it is hidden,
/// and the pause menu shows it.
/// </summary>
public sealed partial class GainRewardShowRootGUI : UiElement, ICardMarks
{
    /// <summary>
    /// Plain and unite cards share this list in the order they were added, and linkFocus cuts its
    /// rows from that order.
    /// </summary>
    private readonly List<GainRewardMarkItem> _gainRewardMarkItemList = [];
    private readonly List<GainRewardMarkItem> _permanentItemList = [];
    private readonly List<GainUniteInfoItem> _gainUniteItemList = [];
    private readonly EventHelper _evt = new();

    public required Node baseBuildRoot { get; init; }
    public required Node permanentBuildRoot { get; init; }
    public required Node uniteBuildRoot { get; init; }
    public required Node buildSlotGUIRoot { get; init; }

    public required Template<GainRewardMarkItem> markTemplate { get; init; }
    public required Template<GainRewardMarkItem> uniteMarkTemplate { get; init; }
    public required Template<GainUniteInfoItem> uniteRowTemplate { get; init; }
    public required Template<BuildSlotGUI> buildSlotTemplate { get; init; }

    public required Label diffText { get; init; }
    public required Button closeAutoChooseBtn { get; init; }

    /// <summary>Makes the children of the root show the pool's slots, adding slots from the template as they are needed.</summary>
    public static void createHoldBuildInfo(Node root, Template<BuildSlotGUI> slotTemplate)
    {
        // Needs a run in progress, since the pool belongs to it.
        var pool = GamePlayInstance.instance!.builderRewardManager;
        var held = pool.holdBuilderRewardList;
        var merged = pool.getInUniteChildReward();

        // Slots are only ever gained, so none has to be removed.
        while (root.Children.Length < pool.holdSlotNum)
            slotTemplate.Create(root).clear();

        // Zip stops at the shorter side: with 6 slots and 4 held cards the last 2 are not touched,
        // so new ones stay cleared.
        foreach (var (slot, type) in root.AllInChildren<BuildSlotGUI>().Zip(held))
        {
            // This colours the icon by the card's level, so the unite colour has to come after it.
            slot.setSlotBuild(pool.getReward(type));
            if (merged.Contains(type))
                slot.setUniteColor();
        }
    }

    public void addGainItemMark(CardOffer offer) => addGainItemMark(CardFace.of(offer));

    public void addGainItemMark(BuilderRewardItemBase card, int level, int seriesIndex) =>
        addGainItemMark(CardFace.of(card, level, seriesIndex));

    /// <summary>
    /// With an empty frame, setInfo keeps the sprite that the template brought and only tints it.
    /// </summary>
    public void addPermanentItemMark(string name, string desc, Sprite icon, Color frameColor) =>
        addMark(_permanentItemList, markTemplate, permanentBuildRoot).setInfo(name, desc, icon, frame: default, frameColor);

    private void addGainItemMark(CardFace face) =>
        addMark(_gainRewardMarkItemList, face.isUnite ? uniteMarkTemplate : markTemplate, baseBuildRoot).setInfo(face);

    public void addGainUniteItemMark(UniteRecipe recipe)
    {
        var row = uniteRowTemplate.Create(uniteBuildRoot);
        row.setInfo(recipe);
        _gainUniteItemList.Add(row);
    }

    /// <summary>
    /// Rows are asked in the order they were added, and the first that shows the card takes the
    /// light. A card in no recipe changes nothing.
    /// </summary>
    public void checkUniteItemLight(BuilderItemType type, BuilderRewardItemBase.StateLevel level)
    {
        foreach (var row in _gainUniteItemList)
        {
            if (row.checkShowLight(type, level))
                return;
        }
    }

    /// <summary>
    /// pointerExit does nothing on a mark without an open box, so nobody has to know which one is
    /// open.
    /// </summary>
    public void clearDescInfoPanel()
    {
        _gainRewardMarkItemList.ForEach(mark => mark.pointerExit());
        _permanentItemList.ForEach(mark => mark.pointerExit());
        _gainUniteItemList.ForEach(row => row.clearDescPanel());
    }

    protected override void OnCreate()
    {
        closeAutoChooseBtn.Clicked += closeAutoChooseClick;
        Localization.Changed += setDiffTextInfo;
        _evt.addListener(CommonEvent.ID.refreshHoldBuild, onRefreshHoldBuild);
        createHoldBuildInfo(buildSlotGUIRoot, buildSlotTemplate);
        setDiffTextInfo();
    }

    /// <summary>
    /// Read again at each showing, so an automatic pick that was switched on meanwhile brings the
    /// button back.
    /// </summary>
    protected override void OnEnable() => closeAutoChooseBtn.Node.Active = RewardPanel.autoChooses;

    protected override void OnDestroy()
    {
        // The event is static: left subscribed, it would keep this object alive and go on calling
        // it.
        Localization.Changed -= setDiffTextInfo;
        _evt.removeAllListener();
    }

    private static GainRewardMarkItem addMark(List<GainRewardMarkItem> marks, Template<GainRewardMarkItem> template, Node root)
    {
        marks.Add(template.Create(root));
        return marks[^1];
    }

    private void closeAutoChooseClick()
    {
        // OnEnable does not run again while the overview stays open, so the button is hidden here.
        closeAutoChooseBtn.Node.Active = false;
        RewardPanel.stopAutoChoose();
    }

    /// <summary>
    /// The text is joined from two translations, so it must be built again whenever the language
    /// changes.
    /// </summary>
    private void setDiffTextInfo()
    {
        var difficulty = ConfigInstance.instance.getLevelConfig().diffStrInfo[DataSave.instance.curGameChooseDiffLevel];
        diffText.Text = Localization.Get("DiffInfo.DiffTitle") + Localization.Get(difficulty.titleKey);
    }

    private bool onRefreshHoldBuild(CommonEvent refresh)
    {
        createHoldBuildInfo(buildSlotGUIRoot, buildSlotTemplate);
        return false;
    }
}
