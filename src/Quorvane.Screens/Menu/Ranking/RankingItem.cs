using System.Text;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Screens.Menu;

/// <summary>One row of the ranking panel.</summary>
public sealed class RankingItem : Component
{
    private const string ellipsis = "…";

    public required Image avatar { get; init; }

    /// <summary>Must be plain and of a fixed width, for other players choose what it shows.</summary>
    public required Label name { get; init; }

    public required Label rank { get; init; }
    public required Label score { get; init; }

    /// <summary>Shown on the player's own row.</summary>
    public required Node ownMark { get; init; }

    public void setData(string playerName, string rankText, string timeText)
    {
        Node.Active = true;
        showName(playerName);
        rank.Text = rankText;
        score.Text = timeText;
    }

    public void setSprite(Sprite sprite) => (avatar.Sprite, avatar.Color) = (sprite, Color.White);

    public void clear() => Node.Active = false;

    private void showName(string playerName)
    {
        var letters = playerName.EnumerateRunes().Where(letter => !Rune.IsControl(letter)).ToArray();
        for (var kept = Math.Min(letters.Length, RandNamePanel.longestName); kept >= 0; kept--)
        {
            name.Text = string.Concat(letters[..kept]) + (kept < letters.Length ? ellipsis : "");
            if (name.PreferredWidth <= name.Rect.OwnSize.X)
                return;
        }
    }
}
