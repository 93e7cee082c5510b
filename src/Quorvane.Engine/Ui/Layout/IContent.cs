namespace Quorvane.Engine.Ui;

/// <summary>Something that its rectangle can fit itself to.</summary>
internal interface IContent
{
    float PreferredWidth { get; }

    float PreferredHeight(float width);
}
