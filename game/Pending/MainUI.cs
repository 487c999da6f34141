/*
 * Accepts requests to refresh the barracks capacity; the call changes nothing.
 */
namespace Sevenfold.Screens;

public sealed class MainUI : Component
{
    public void RefreshBarracksCapacity() { }
}
