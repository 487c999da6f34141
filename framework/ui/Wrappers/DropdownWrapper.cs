/*
 * Binds an integer to the chosen index, reports changes of it, and mirrors a list in the options.
 * The list side hands out Follow, which picks one of the edits below for a notification; they
 * apply the list's own index to Component.Options, so the two must match beforehand.
 */
namespace Framework.UI;

/// <summary>Sets and reports a dropdown's chosen index, and keeps its options in step with a list.</summary>
public sealed class DropdownWrapper(Dropdown component, object? view)
    : BaseWrapper<Dropdown>(component, view),
        IFieldChangeCb<int>,
        IComponentEvent<int>,
        IBindList<DropdownOption>,
        IListFollower<DropdownOption>
{
    public Action<int> GetFieldChangeCb() => index => Component.Value = index;

    public UiEvent<int> GetComponentEvent() => Component.Changed;

    /// <summary>
    /// The cast is needed because Follow has its body in the interface and is not a member of this
    /// class.
    /// </summary>
    public ListChangeHandler<DropdownOption> GetBindListFunc() => ((IListFollower<DropdownOption>)this).Follow;

    void IListFollower<DropdownOption>.Insert(int index, DropdownOption item) => Component.Options.Insert(index, item);

    void IListFollower<DropdownOption>.Remove(int index, DropdownOption item) => Component.Options.RemoveAt(index);

    void IListFollower<DropdownOption>.Replace(int index, DropdownOption item) => Component.Options[index] = item;

    void IListFollower<DropdownOption>.RemoveAll() => Component.Options.Clear();
}
