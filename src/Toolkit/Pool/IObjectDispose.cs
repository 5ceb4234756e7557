namespace TarnTool.ObjectPool;

/// <summary>A pooled object that wants to know when it changes hands.</summary>
public interface IObjectDispose
{
    /// <summary>It leaves the pool.</summary>
    void OnFetch();

    /// <summary>It enters the pool.</summary>
    void OnRecycle();

    /// <summary>The pool lets go of it for good.</summary>
    void OnDispose();
}
