namespace Sevenfold.Core;

/// <summary>Keeps the unit's target in a variable, for as long as it is left running.</summary>
public sealed class SearchTarget : ActionTask
{
    public SharedSoldier Target = new();

    private ISearchTarget _searchTarget = null!;

    protected override void Loaded() => _searchTarget = this.Find<ISearchTarget>("not fount interface ISearchTarget");

    protected override TreeStatus Tick()
    {
        Target.Value = _searchTarget.Search();
        return TreeStatus.Running;
    }
}
