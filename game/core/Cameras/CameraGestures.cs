namespace Sevenfold.Core;

/// <summary>Reads this frame's fingers or mouse as a pan or a zoom of the camera rig.</summary>
public sealed class CameraGestures
{
    /// <summary>Two fingers have been down, so the one that remains pans from where it now is.</summary>
    private bool IsMouse;

    public void Steer(CameraManager rig)
    {
        switch (Touch.All)
        {
            case [var first, var second, ..]:
                Pinch(rig, first, second);
                break;
            case [var only]:
                Swipe(rig, only);
                break;
            default:
                UseMouse(rig);
                break;
        }
    }

    private void Pinch(CameraManager rig, Touch first, Touch second)
    {
        IsMouse = true;
        if (first.Phase == TouchPhase.Began || second.Phase == TouchPhase.Began)
            rig.TwoFingerMoveStart(first.Position, second.Position);
        if (first.Phase == TouchPhase.Moved || second.Phase == TouchPhase.Moved)
            rig.TwoFingerMoveIng(first.Position, second.Position);
    }

    private void Swipe(CameraManager rig, Touch finger)
    {
        if (finger.Phase == TouchPhase.Began || IsMouse)
            rig.FingerMoveStart(finger.Position);
        else if (finger.Phase == TouchPhase.Moved)
            rig.FingerMoveing(finger.Position);
        IsMouse = false;
    }

    private static void UseMouse(CameraManager rig)
    {
        if (Mouse.WentDown())
            rig.FingerMoveStart(Mouse.Position);
        if (Mouse.IsHeld())
            rig.FingerMoveing(Mouse.Position);
        if (Mouse.Wheel != 0)
            rig.TurnWheel(Mouse.Wheel);
    }
}
