/*
 * Turns a view class into a hidden view in two stages. StartCreating constructs the view object
 * and begins loading its template; when the load ends, its callback runs FinishCreating, which has
 * Assemble clone the template and attach it. Callers of CreateView hold the result from the start,
 * and a failure in either stage ends up in it. OpenAsync enters at StartCreating with a result of
 * its own, while Open calls Construct and Assemble directly.
 */
namespace Framework.UI;

// Making a view from its class and its template.
public sealed partial class UIManager
{
    /// <summary>Makes a view that is hidden, and neither placed nor counted as open.</summary>
    public IProgressResult<float, View> CreateView(Type type, ViewModel? vm = null) => Create<View>(type, vm);

    /// <inheritdoc cref="CreateView(Type, ViewModel)"/>
    public IProgressResult<float, T> CreateView<T>(ViewModel? vm = null)
        where T : View => Create<T>(typeof(T), vm);

    private static T Construct<T>(Type type)
        where T : View =>
        ReflectionHelper.CreateInstance(type) as T ?? throw new InvalidOperationException($"{type} is not a view.");

    private static void Fail(IPromise result, Exception exception)
    {
        // A missing template has been logged where it was found missing.
        if (exception is not FileNotFoundException)
            Log.Error(exception);
        result.SetException(exception);
    }

    private ProgressResult<float, T> Create<T>(Type type, ViewModel? vm)
        where T : View
    {
        var result = new ProgressResult<float, T>();
        StartCreating(type, vm, result);
        return result;
    }

    /// <returns>The view, still without its object; null when the result has failed already.</returns>
    private T? StartCreating<T>(Type type, ViewModel? vm, ProgressResult<float, T> result)
        where T : View
    {
        try
        {
            var view = Construct<T>(type);
            var load = Loader.LoadAssetAsync<SceneObject>(PathOf(type)).Callbackable();
            load.OnProgressCallback(result.UpdateProgress);
            load.OnCallback(done => FinishCreating(view, done, vm, result));
            return view;
        }
        catch (Exception exception)
        {
            // An unregistered class, or one that cannot be constructed, becomes a failed result
            // instead of a throw. The null then keeps OpenAsync from listing the load as under
            // way.
            Fail(result, exception);
            return null;
        }
    }

    private void FinishCreating<T>(
        T view,
        IAsyncResult<SceneObject> load,
        ViewModel? vm,
        ProgressResult<float, T> result
    )
        where T : View
    {
        try
        {
            result.UpdateProgress(1);
            if (load.Exception is { } failure)
                result.SetException(failure);
            else
                result.SetResult(Assemble(view, load.Result, vm));
        }
        catch (Exception exception)
        {
            // Go is still null when the template was missing. After a throw in Start or OnVmChange
            // it holds the clone, which would otherwise stay behind.
            view.Go?.Destroy();
            Fail(result, exception);
        }
    }

    private T Assemble<T>(T view, SceneObject? template, ViewModel? vm)
        where T : View
    {
        if (template is null)
        {
            string path = PathOf(view.GetType());
            Log.Error($"Not found the window path = \"{path}\".");
            throw new FileNotFoundException(path);
        }

        // The order matters: SetGameObject wires the fields that OnVmChange may bind, and fetches
        // the canvas group that Visible writes to.
        view.SetGameObject(template.Clone());
        view.SetVm(vm);
        view.Visible(false);
        return view;
    }

    /// <summary>
    /// A class without an entry gives a null lookup, which fails the pattern and so ends in the
    /// throw.
    /// </summary>
    private string PathOf(Type type) =>
        ClassDataMap.GetValueOrDefault(type)?.Attribute is UIAttribute mark
            ? mark.Path
            : throw new InvalidOperationException($"{type} is not registered: mark it [UI] and pass it to CheckType.");
}
