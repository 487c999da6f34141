/*
 * Takes an id and a flag that tells tasks apart; ShowItem reads neither.
 */
namespace Sevenfold.Screens;

public sealed class TaskUpdateItem : ScreenPart
{
    public void ShowItem(string taskId, bool isTask) { }
}
