/*
 * Gives an offer tile its click, its hover light and its look. A click passes through canClick and
 * then reaches the subclass's giveReward, or only a refusal sound. Subclasses fill the tile with
 * show, and a priced one also calls setCost, which decides canClick; without that call the tile
 * stays clickable at a cost of zero. A free tile ends giveReward with finishFreeChoice, whose
 * event makes OfferPanel close.
 */
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Text;
using Quorvane.Engine.Ui;
using Quorvane.Game.Run;
using SoundType = Quorvane.Game.Run.SoundManager.SoundType;

namespace Quorvane.Screens.Hud;

/// <summary>A tile that gives what it shows at one click. One that costs too much is dimmed and refuses.</summary>
public abstract class OfferItemGUI : UiElement
{
    private const float unaffordableAlpha = 0.5f;

    /// <summary>Raised when a free offer has been taken.</summary>
    public event Action? rewardDoneEvent;

    public required OfferFace face { get; init; }

    public int cost { get; private set; }

    public bool canClick { get; private set; } = true;

    protected static GamePlayInstance run => GamePlayInstance.instance!;

    public void doReward()
    {
        if (canClick)
            giveReward();
        else
            SoundType.Cancel.play(volume: 1, dodgeTime: 0);
    }

    /// <summary>The text of a key with its figures put in, picked out as on a card.</summary>
    protected static string describe(string key, params object[] figures) => FigureText.fill(Localization.Get(key).Trim(), figures);

    protected abstract void giveReward();

    protected override void OnCreate()
    {
        face.button.Clicked += doReward;
        face.button.Entered += () => chooseEnterOut(true);
        face.button.Exited += () => chooseEnterOut(false);
    }

    protected void show(string title, string desc, Sprite image, Color color)
    {
        (face.titleText.Text, face.rewardDesc.Text, face.rewardImage.Sprite) = (title, desc, image);
        changeImageColor(color);
    }

    /// <summary>
    /// Needs a face with a costText, which a free tile lacks. Exactly enough money will do: a price
    /// of 100 with 100 available stays clickable.
    /// </summary>
    protected void setCost(int price, int available)
    {
        (cost, canClick) = (price, available >= price);
        face.costText!.Text = NumberText.Of(price);
        face.costText.Color = canClick ? Color.White : Color.Red;
        face.canvas.Alpha = canClick ? 1 : unaffordableAlpha;
        // Whether the price can be met may change while the pointer rests on the tile, when no
        // enter or exit would update the light.
        face.chooseLight.Active = canClick && face.button.IsHovered;
    }

    protected void finishFreeChoice()
    {
        // An event can be raised only inside the class that declares it, so subclasses have to
        // come through here.
        rewardDoneEvent?.Invoke();
        SoundType.LevelUpClick.play(volume: 1, dodgeTime: 0);
        SoundType.Click.play(volume: 1, dodgeTime: 0);
        SoundType.GetChestSkill.play(volume: 1, dodgeTime: 0);
    }

    private void changeImageColor(Color color)
    {
        foreach (var graphic in face.changeColorImages)
            graphic.Color = color.WithAlpha(graphic.Color.A);
    }

    private void chooseEnterOut(bool enter)
    {
        face.chooseLight.Active = enter && canClick;
        if (face.chooseLight.Active)
            SoundType.ChooseChange.play(volume: 1, dodgeTime: 0);
    }
}
