namespace Platform.Routines;

/// <summary>The steps of a routine that take over the failure of a wait they yielded, which is otherwise reported.</summary>
public interface IWaitFailureHandler
{
    /// <summary>Called in place of the next step; the routine has ended.</summary>
    void HandleWaitFailure(Exception exception);
}
