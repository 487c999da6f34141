namespace Framework.UI;

/// <summary>Opens views by their class, keeps them in the order of their layers, and closes them.</summary>
public sealed partial class UIManager : ManagerBase<UIManager, UIAttribute, Type>
{
    /// <summary>The name of the root canvas's object, and the path of the template for a scene that has none.</summary>
    public const string RootName = "UIRoot";

    /// <summary>The seconds between <see cref="CloseDelayed"/> and the view's disposal.</summary>
    public const int ViewDestroyTime = 5;

    private readonly List<View> openedViews = [];
    private readonly Dictionary<Type, View> openedSingleViews = [];
    private readonly Dictionary<Type, IProgressResult<float, View>> loadingSingleViews = [];
    private readonly Dictionary<View, DateTimeOffset> waitDestroyViews = [];
    private readonly List<View> _needDestroyViews = [];
    private IRes? _res;

    public Canvas Canvas { get; private set; } = null!;

    private IRes Loader => _res ?? throw new InvalidOperationException("UIManager.Init has not been called.");

    public override void Init()
    {
        _res = Res.Create();
        Canvas = (SceneObject.Find(RootName) ?? _res.Instantiate(RootName)).Require<Canvas>();
        Canvas.SceneObject.KeepAcrossScenes();
        GameLoop.Ins.OnUpdate += Update;
    }

    /// <summary>Registers the class if it carries a <see cref="UIAttribute"/> of its own.</summary>
    public override void CheckType(Type type)
    {
        if (type.GetFirstAttribute<UIAttribute>() is { } mark)
            ClassDataMap[type] = new ClassData(mark, type);
    }

    /// <summary>Loads, places and shows a view. A single view that is open or loading keeps the model it has.</summary>
    public IProgressResult<float, View> OpenAsync(Type type, ViewModel? viewModel = null)
    {
        if (loadingSingleViews.GetValueOrDefault(type) is { IsDone: false } loading)
            return loading;

        var result = new ProgressResult<float, View>();
        result.OnArrival(view => Present(type, view));
        if (Get(type) is { } open)
        {
            result.UpdateProgress(1);
            result.SetResult(open);
        }
        else if (StartCreating(type, viewModel, result) is { IsSingle: true })
        {
            loadingSingleViews[type] = result;
            result.Callbackable().OnCallback(_ => ForgetLoad(type, result));
        }

        return result;
    }

    /// <inheritdoc cref="OpenAsync(Type, ViewModel)"/>
    public IProgressResult<float, View> OpenAsync<T>(ViewModel? viewModel = null)
        where T : View => OpenAsync(typeof(T), viewModel);

    /// <summary>Opens the view whose class is registered for a template, within this call.</summary>
    [Obsolete("use LoadViewAsync replace")]
    public View Open(string path, ViewModel? viewModel = null)
    {
        var type = ClassDataMap.Keys.FirstOrDefault(registered => PathOf(registered) == path)
            ?? throw new ArgumentException($"No view class is registered for \"{path}\".", nameof(path));
        var view = Get(type) ?? Assemble(Construct<View>(type), Loader.LoadAsset<SceneObject>(path), viewModel);
        Present(type, view);
        return view;
    }

    /// <summary>The open view of a single-instance class, or null.</summary>
    public View? Get(Type type) => openedSingleViews.GetValueOrDefault(type) is { IsAlive: true } view ? view : null;

    /// <inheritdoc cref="Get(Type)"/>
    public T? Get<T>()
        where T : View => Get(typeof(T)) as T;

    public void Close(View view)
    {
        if (view.IsSingle)
            Close(view.GetType());
        else if (Forget(view))
            view.Dispose();
    }

    public void Close(Type type)
    {
        if (openedSingleViews.TryGetValue(type, out var view) && Forget(view))
            view.Dispose();
    }

    public void Close<T>()
        where T : View => Close(typeof(T));

    /// <summary>Closes an open view for the player now, and disposes it <see cref="ViewDestroyTime"/> later.</summary>
    public void CloseDelayed(View view)
    {
        if (!Forget(view))
            return;

        view.Visible(false);
        waitDestroyViews[view] = Time.WallClock.GetLocalNow().AddSeconds(ViewDestroyTime);
    }

    public void CloseAll()
    {
        // The tables are emptied first, since a closing view may open or close others.
        View[] closing = [.. openedViews];
        openedViews.Clear();
        openedSingleViews.Clear();
        foreach (var view in closing)
            Report.Guard(view.Dispose);
    }

    private void ForgetLoad(Type type, IProgressResult<float, View> load)
    {
        // An awaiter of this load may already have started the next one.
        if (loadingSingleViews.GetValueOrDefault(type) == load)
            loadingSingleViews.Remove(type);
    }

    private bool Forget(View view)
    {
        if (openedSingleViews.GetValueOrDefault(view.GetType()) == view)
            openedSingleViews.Remove(view.GetType());
        return openedViews.Remove(view);
    }

    private void Present(Type type, View view)
    {
        Sort(view);
        if (!openedViews.Contains(view))
            openedViews.Add(view);
        if (view.IsSingle)
            openedSingleViews[type] = view;
        view.Show();
    }

    /// <summary>Puts a view above all of its own layer and below all of a higher one.</summary>
    private void Sort(View view)
    {
        var transform = view.Go.Transform;
        transform.SetParent(Canvas.Transform, keepWorldPose: false);

        // A view that is already placed goes last first, or its old place would count in the indexes of the others.
        transform.MoveToLastSibling();
        transform.SiblingIndex = openedViews
            .Where(other => other.IsAlive && other.UILevel > view.UILevel)
            .Select(other => other.Go.Transform.SiblingIndex)
            .DefaultIfEmpty(int.MaxValue)
            .Min();
    }

    /// <summary>Disposes the views whose delay is over, and those that have lost their object.</summary>
    private void Update()
    {
        foreach (var (view, due) in waitDestroyViews)
        {
            if (due <= Time.WallClock.GetLocalNow())
                _needDestroyViews.Add(view);
        }

        foreach (var view in openedViews)
        {
            if (!view.IsAlive)
                _needDestroyViews.Add(view);
        }

        foreach (var view in _needDestroyViews)
        {
            waitDestroyViews.Remove(view);
            Forget(view);
            Report.Guard(view.Dispose);
        }

        _needDestroyViews.Clear();
    }
}
