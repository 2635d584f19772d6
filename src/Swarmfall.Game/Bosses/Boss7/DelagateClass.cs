namespace Swarmfall.Game;

/// <summary>What a weapon's programme calls when it ends, most often the start of the next programme.</summary>
public delegate void CallBackMethod();

/// <summary>A weapon that runs finite programmes, each ending with a call of the callback it was given.</summary>
/// <remarks>Stopping a weapon's routines ends its programme without the callback.</remarks>
public abstract class DelagateClass : Component
{
    /// <summary>The callback of the programme that ended last.</summary>
    public CallBackMethod? m_callback { get; private set; }

    protected void Complete(CallBackMethod action)
    {
        m_callback = action;
        action();
    }
}
