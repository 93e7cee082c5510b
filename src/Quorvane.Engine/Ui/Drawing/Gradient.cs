using Quorvane.Engine.Graphics;

namespace Quorvane.Engine.Ui;

/// <summary>A blend from an image's colour to another.</summary>
/// <param name="To">The colour that it ends in.</param>
/// <param name="Direction">The way it runs.</param>
/// <param name="Start">The share of the way at which the blend begins.</param>
/// <param name="End">The share of the way at which it is complete.</param>
public readonly record struct Gradient(Color To, GradientDirection Direction = GradientDirection.Down, float Start = 0, float End = 1);
