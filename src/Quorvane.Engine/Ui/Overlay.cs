namespace Quorvane.Engine.Ui;

/// <summary>Lifts its branch above the rest of its canvas and out of any mask, as a tooltip needs.</summary>
public sealed class Overlay : UiElement;
