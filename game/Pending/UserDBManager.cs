/*
 * Holds isNew, from which AnalyticsMgr.LogEvent derives the is_firstopen value of its events.
 */
namespace Sevenfold.Data;

public sealed class UserDBManager : Utils.Singleton<UserDBManager>
{
    public bool isNew;

    public void SetOffLineData() { }
}
