using Quorvane.Engine.Animation;

namespace Quorvane.Engine.Graphics;

/// <summary>The material properties of one copy of a mesh, under the names that the shader knows them by.</summary>
/// <param name="Color">"_Color".</param>
/// <param name="ColorGlitter">"_ColorGlitter".</param>
/// <param name="Angle">"_Angle".</param>
/// <param name="Pose">Where its bones are.</param>
public readonly record struct MeshLook(Color Color, Color ColorGlitter = default, float Angle = 360, PoseSample Pose = default);
