namespace Lillyhop.Game.Services;

/// <summary>A recipe for pooled objects. The pool sorts its clones by this object, so keep it in a field.</summary>
public interface ITemplate<out T>
    where T : Node
{
    T Build();
}

/// <summary>A template that is a function: <c>static readonly Template&lt;Spark&gt; Sparks = new(() => new Spark());</c></summary>
public sealed class Template<T>(Func<T> build) : ITemplate<T>
    where T : Node
{
    public T Build() => build();
}
