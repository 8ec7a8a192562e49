namespace Wildrest.Engine.Animation;

/// <summary>A component that hears the clip events of the animator on its entity, whether or not it is enabled.</summary>
public interface IClipListener
{
    void OnClipEvent(string name);
}

/// <summary>A component that is handed the root motion of the animator on its entity, in every frame.</summary>
public interface IRootMotionListener
{
    /// <param name="delta">This frame's move in the world.</param>
    void OnRootMotion(Vector3 delta);
}
