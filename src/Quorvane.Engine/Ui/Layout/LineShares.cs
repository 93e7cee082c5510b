using Quorvane.Engine.Maths;

namespace Quorvane.Engine.Ui;

/// <summary>
/// Shares the length of a row or column among its items. Those with a flex split what the others leave; when there is
/// too little, those that fit their content give way in proportion, and their texts shrink.
/// </summary>
internal struct LineShares(float room)
{
    private float _fixed;
    private float _fitted;
    private float _flex;

    public readonly float Total => _flex > 0 ? room : _fixed + _fitted * Squeeze;

    private readonly float Squeeze => _fitted > 0 ? Scalars.Clamp01((room - _fixed) / _fitted) : 1;

    public void Add(float preferred, bool fitsContent, float flex)
    {
        if (flex > 0)
            _flex += flex;
        else if (fitsContent)
            _fitted += preferred;
        else
            _fixed += preferred;
    }

    public readonly float LengthOf(float preferred, bool fitsContent, float flex) =>
        flex > 0 ? Math.Max(room - _fixed - _fitted, 0) * flex / _flex : fitsContent ? preferred * Squeeze : preferred;
}
