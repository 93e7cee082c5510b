namespace Quorvane.Game.Map;

/// <summary>What the cannon station asks of the panel in which its upgrades are bought.</summary>
public interface ICannonPanel
{
    void init();

    void setInfo(AutoCannon ac);
}
