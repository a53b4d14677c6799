namespace Griddle.Engine.Scenes;

/// <summary>The first three are named after the methods that they call every frame or step.</summary>
enum Hook
{
    Tick, LateTick, FixedTick,
    Created, Enabled, Started, Disabled, Destroyed, AppPaused, AppResumed, AppQuitting,
    TriggerEntered, TriggerStayed, TriggerExited, ContactBegan, ContactStayed, ContactEnded,
}

public abstract partial class Component
{
    /// <summary>Once, at the moment when the component is first on an active object in the scene, enabled or not.</summary>
    protected virtual void Created() { }

    protected virtual void Enabled() { }

    /// <summary>Once, before the first tick.</summary>
    protected virtual void Started() { }

    /// <summary>Every frame, also at time scale 0.</summary>
    protected virtual void Tick() { }

    /// <summary>Every frame, after all ticks, routines, tweens and animation.</summary>
    protected virtual void LateTick() { }

    /// <summary>Before every physics step.</summary>
    protected virtual void FixedTick() { }

    protected virtual void Disabled() { }

    /// <summary>Only for a component whose <see cref="Created"/> has run.</summary>
    protected virtual void Destroyed() { }

    protected virtual void AppPaused(bool isPaused) { }

    protected virtual void AppQuitting() { }

    protected virtual void TriggerEntered(Collider other) { }

    protected virtual void TriggerStayed(Collider other) { }

    protected virtual void TriggerExited(Collider other) { }

    protected virtual void ContactBegan(Contact contact) { }

    protected virtual void ContactStayed(Contact contact) { }

    protected virtual void ContactEnded(Contact contact) { }

    /// <summary>The object has a new parent. Unlike the hooks, this also reaches dormant and inactive objects.</summary>
    internal virtual void Reparented() { }

    /// <summary>Calls one hook, so that an exception in it does not stop the frame.</summary>
    internal void Run(Hook hook, Collider? other = null, in Contact contact = default)
    {
        try
        {
            switch (hook)
            {
                case Hook.Tick: Tick(); break;
                case Hook.LateTick: LateTick(); break;
                case Hook.FixedTick: FixedTick(); break;
                case Hook.Created: Created(); break;
                case Hook.Enabled: Enabled(); break;
                case Hook.Started: Started(); break;
                case Hook.Disabled: Disabled(); break;
                case Hook.Destroyed: Destroyed(); break;
                case Hook.AppPaused or Hook.AppResumed: AppPaused(hook == Hook.AppPaused); break;
                case Hook.AppQuitting: AppQuitting(); break;
                case Hook.TriggerEntered: TriggerEntered(other!); break;
                case Hook.TriggerStayed: TriggerStayed(other!); break;
                case Hook.TriggerExited: TriggerExited(other!); break;
                case Hook.ContactBegan: ContactBegan(contact); break;
                case Hook.ContactStayed: ContactStayed(contact); break;
                case Hook.ContactEnded: ContactEnded(contact); break;
            }
        }
        catch (Exception exception) when (!World.Current.Host.RethrowExceptions)
        {
            EngineLog.Unhandled(exception);
        }
    }
}
