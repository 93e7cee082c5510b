using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Graphics;
using Quorvane.Engine.Input;
using Quorvane.Engine.Scenes;

namespace Quorvane.Game.Services;

/// <summary>Replays the particles of its node when C is pressed.</summary>
public sealed class PartiSysTest : Component
{
    protected override void OnFrame()
    {
        if (!Devices.Keyboard.WasPressed(Key.C))
            return;

        Node.Require<ParticleSystem>().Restart();
        Log.Error("V");
    }
}
