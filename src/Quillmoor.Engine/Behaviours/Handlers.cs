namespace Quillmoor.Engine.Behaviours;

using Quillmoor.Engine.Physics;

// The scene caches each behaviour under the handler interfaces it implements when it is created,
// so a frame calls only the behaviours that asked for that kind of call.

/// <summary>Called once per frame while the object is active and the behaviour enabled.</summary>
public interface IFrameStep { void Step(); }

/// <summary>Called on every fixed physics step, before bodies move.</summary>
public interface IFixedStep { void FixedStep(); }

/// <summary>Called when another collider starts or stops overlapping one of this object's trigger volumes.</summary>
public interface ITriggerHandler
{
    void OnTriggerEnter(Collider other);
    void OnTriggerExit(Collider other);
}

/// <summary>Called when a solid collider of another body touches one of this object's solid colliders.</summary>
public interface IContactHandler { void OnContact(Contact contact); }

/// <summary>Called when a touch that began on this object is pressed and when it is released (wherever the finger is then).</summary>
public interface ITapHandler
{
    void OnTapPress();
    void OnTapRelease();
}

/// <summary>Called when the application goes to the background (true) or comes back (false).</summary>
public interface IAppPauseHandler { void OnAppPause(bool paused); }
