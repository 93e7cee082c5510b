using Quorvane.Engine.Scenes;
using Quorvane.Engine.Ui;

namespace Quorvane.Screens.Cards;

// Lets keys and gamepad read the marks too.
public sealed partial class GainRewardShowRootGUI
{
    /// <summary>
    /// Links everything in the overview as it is laid out. Leaving it to the left leads to the given control of the
    /// menu beside it.
    /// </summary>
    /// <returns>The control at which that menu should enter it.</returns>
    public Selectable linkFocus(Selectable toTheLeft)
    {
        List<Selectable[]> rows =
        [
            [closeAutoChooseBtn],
            .. rowsOf(baseBuildRoot, _gainRewardMarkItemList),
            .. rowsOf(permanentBuildRoot, _permanentItemList),
            .. rowsOf(uniteBuildRoot, _gainUniteItemList.Select(row => row.uniteItem)),
        ];

        for (var i = 0; i < rows.Count; i++)
        {
            FocusLinks.Row(rows[i]);
            rows[i][0].Left = toTheLeft;
            foreach (var (column, control) in rows[i].Index())
                (control.Up, control.Down) = (nearestIn(i - 1, column), nearestIn(i + 1, column));
        }

        return nearestIn(1, column: 0) ?? closeAutoChooseBtn;

        Selectable? nearestIn(int row, int column) =>
            rows.ElementAtOrDefault(row) is { } controls ? controls[Math.Min(column, controls.Length - 1)] : null;
    }

    private static IEnumerable<Selectable[]> rowsOf(Node grid, IEnumerable<GainRewardMarkItem> marks) =>
        marks.Select(Selectable (mark) => mark.button).Chunk(grid.Require<GridLayout>().Columns);
}
