using System.Collections.Specialized;

namespace Framework.UI;

/// <summary>A component, or its wrapper, that can show a value.</summary>
public interface IFieldChangeCb<in T>
{
    Action<T>? GetFieldChangeCb();
}

/// <summary>A component, or its wrapper, that reports the values which the player enters.</summary>
public interface IComponentEvent<T>
{
    UiEvent<T>? GetComponentEvent();
}

/// <summary>A component, or its wrapper, that reports being operated.</summary>
public interface IComponentEvent
{
    UiEvent? GetComponentEvent();
}

/// <summary>A component, or its wrapper, that follows the changes of a list.</summary>
public interface IBindList<T>
{
    ListChangeHandler<T> GetBindListFunc();
}

/// <summary>A component, or its wrapper, that follows the changes of a dictionary.</summary>
public interface IBindDic
{
    NotifyCollectionChangedEventHandler GetBindDicFunc();
}
