namespace TarnTool.DI;

/// <summary>A candidate constructor. Its index is also the position of its factory in <see cref="InjectBake"/>.</summary>
internal sealed class ConstructorInfo(Type[] parameterType, Type self, int constructorIndex)
{
    public Type[] Parameters { get; } = parameterType;

    public int ConstructorIndex { get; } = constructorIndex;

    public override string ToString() =>
        $"Type = {self.FullName} ,构造 = " +
        (Parameters.Length == 0 ? "无参构造" : string.Concat(Parameters.Select(parameter => $"{parameter.FullName} ,")));
}
