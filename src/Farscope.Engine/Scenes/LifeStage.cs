namespace Farscope.Engine.Scenes;

/// <summary>Where a behaviour is in its life. Stages only move forward.</summary>
public enum LifeStage
{
    /// <summary>Attached, but its object has not been active in a running scene yet.</summary>
    Created,
    /// <summary>Awake has run.</summary>
    Awoken,
    /// <summary>Start has run; Update may run.</summary>
    Started,
    /// <summary>OnDestroy has run; nothing else will.</summary>
    Destroyed,
}
