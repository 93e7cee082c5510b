using Quorvane.Engine.Diagnostics;
using Quorvane.Engine.Physics;

namespace Quorvane.Engine.Scenes;

public abstract partial class Component
{
    /// <summary>A collider on this very node began to touch another, and at least one of the two is a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>
    /// Follows each <see cref="OnTriggerEnter"/> once, in a later step, unless this component has been destroyed. By
    /// then this one may be switched off or pooled, and the other destroyed.
    /// </summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>A solid on this very node began to touch another solid.</summary>
    protected virtual void OnCollisionEnter(Collider other) { }

    /// <summary>Follows each <see cref="OnCollisionEnter"/> as <see cref="OnTriggerExit"/> follows its enter.</summary>
    protected virtual void OnCollisionExit(Collider other) { }

    internal void Call(Callbacks callback, Collider other)
    {
        try
        {
            switch (callback)
            {
                case Callbacks.TriggerEnter:
                    OnTriggerEnter(other);
                    break;
                case Callbacks.TriggerExit:
                    OnTriggerExit(other);
                    break;
                case Callbacks.CollisionEnter:
                    OnCollisionEnter(other);
                    break;
                case Callbacks.CollisionExit:
                    OnCollisionExit(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
