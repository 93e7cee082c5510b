namespace Quorvane.Playtest;

/// <summary>An entry of the gallery. The picture is taken when its arranging is done, unless that takes its own.</summary>
internal sealed record Shot(string Name, Action<Studio> Arrange);
