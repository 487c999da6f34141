/*
 * Accepts a CameraType through a MonoSingleton; SetCamera changes nothing for any value.
 */
namespace Sevenfold.Core;

public sealed class CameraManager : Utils.MonoSingleton<CameraManager>
{
    public void SetCamera(CameraType type) { }
}
