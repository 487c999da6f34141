namespace Framework.UI;

/// <summary>The data of a view, held in observables.</summary>
public abstract class ViewModel
{
    /// <summary>Called when the view that shows this model ends.</summary>
    public virtual void OnViewDestroy() { }
}
