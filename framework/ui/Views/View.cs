namespace Framework.UI;

/// <summary>One screen, or one part of a screen: a copy of a template, bound to a view model.</summary>
public abstract partial class View : ICustomRes
{
    private readonly List<View> _subViews = [];
    private CanvasGroup _canvasGroup = null!;
    private bool hasEnded;

    protected View() => Binding = new UIBindFactory(this);

    internal event Action? OnDestroy;

    public SceneObject Go { get; private set; } = null!;

    public ViewModel? ViewModel { get; private set; }

    /// <summary>The view's own loader, released whenever the view model changes and when the view ends.</summary>
    public IRes Res { get; } = Framework.Res.Create();

    public virtual UILevel UILevel => UILevel.Common;

    /// <summary>Whether at most one view of this class is open at a time.</summary>
    public virtual bool IsSingle => true;

    /// <summary>False once the view has been disposed, or its object destroyed behind its back.</summary>
    public bool IsAlive => !hasEnded && Go is { Exists: true };

    protected UIBindFactory Binding { get; }

    public virtual IRes GetRes() => Res;

    public void SetGameObject(SceneObject obj)
    {
        Go = obj;
        _canvasGroup = obj.GetOrAddComponent<CanvasGroup>();
        SetComponent();
        Start();
    }

    /// <summary>Drops the binds of the previous model and makes those of this one. Null changes nothing.</summary>
    public void SetVm(ViewModel? vm)
    {
        if (vm is null || vm == ViewModel)
            return;

        ViewModel = vm;
        Binding.Reset();
        Res.Release();
        OnVmChange();
    }

    public void Show()
    {
        Visible(true);
        OnShow();
    }

    public void Hide()
    {
        Visible(false);
        OnHide();
    }

    /// <summary>Shows or hides the view for the eye and the pointer alike; its object stays active.</summary>
    public void Visible(bool visible)
    {
        _canvasGroup.Alpha = visible ? 1 : 0;
        _canvasGroup.Interactable = _canvasGroup.CatchesPointer = visible;
    }

    /// <summary>Makes another view a part of this one, with which it ends.</summary>
    public void AddSubView(View view)
    {
        if (!IsAlive)
        {
            view.Dispose();
            return;
        }

        view.OnDestroy += () => RemoveSubView(view);
        view.Go.Transform.SetParent(Go.Transform, keepWorldPose: false);
        _subViews.Add(view);
    }

    /// <summary>Creates a sub-view, which arrives hidden.</summary>
    public IProgressResult<float, View> AddSubView(Type type, ViewModel? viewModel = null)
    {
        var creation = UIManager.Ins.CreateView(type, viewModel);
        creation.OnArrival(AddSubView);
        return creation;
    }

    /// <inheritdoc cref="AddSubView(Type, ViewModel)"/>
    public IProgressResult<float, View> AddSubView<T>(ViewModel? viewModel = null)
        where T : View => AddSubView(typeof(T), viewModel);

    /// <summary>Ends the view and its sub-views, and destroys its object. A second call does nothing.</summary>
    public void Dispose()
    {
        if (hasEnded)
            return;

        Visible(false);
        End();
        Go.Destroy();
    }

    /// <summary>A new view of a class on an object that is already in place.</summary>
    internal static View AttachNew(Type type, SceneObject obj)
    {
        var view = (View)ReflectionHelper.CreateInstance(type);
        view.SetGameObject(obj);
        return view;
    }

    /// <summary>Ends the view but leaves its object, for a row that another view will take over.</summary>
    internal void End()
    {
        if (hasEnded)
            return;

        hasEnded = true;
        OnHide();
        Res.Release();
        OnClose();
        foreach (var subView in _subViews.ToArray())
            subView.Dispose();
        Binding.Reset();
        OnDestroy?.Invoke();
        ViewModel?.OnViewDestroy();
    }

    protected void RemoveSubView(View view) => _subViews.Remove(view);

    protected T? GetSubView<T>()
        where T : View => _subViews.OfType<T>().FirstOrDefault();

    protected void Close() => UIManager.Ins.Close(this);

    /// <summary>Once, when the object has been attached and the marked fields are wired.</summary>
    protected virtual void Start() { }

    protected virtual void OnShow() { }

    protected virtual void OnHide() { }

    protected virtual void OnClose() { }

    /// <summary>Makes the binds for a new <see cref="ViewModel"/>; those of the old one are already gone.</summary>
    protected abstract void OnVmChange();
}
