namespace Quorvane.Engine.Ui;

/// <summary>Links controls to their neighbours in both directions. The links at the outer ends stay as they are.</summary>
public static class FocusLinks
{
    public static void Row(params IReadOnlyList<Selectable> controls) => Grid(controls.Count, controls);

    public static void Column(params IReadOnlyList<Selectable> controls) => Grid(1, controls);

    public static void Grid(int columns, params IReadOnlyList<Selectable> controls)
    {
        for (var i = 0; i < controls.Count; i++)
        {
            if (i % columns > 0)
                (controls[i].Left, controls[i - 1].Right) = (controls[i - 1], controls[i]);
            if (i >= columns)
                (controls[i].Up, controls[i - columns].Down) = (controls[i - columns], controls[i]);
        }
    }
}
