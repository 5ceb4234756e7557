using System.Reflection;

namespace Pickpaw.Tests;

public class TaskTypeTests
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>
    /// The two launch steps that hand the runtime's task to their callers, and the two awaits of the runtime's tasks: of the
    /// preload, and of the sign-in, which the platform's accounts give.
    /// </summary>
    private static readonly string[] Allowed =
    [
        "Pickpaw.Game.IPreloadAsset.CheckForAssetsUpdate", "Pickpaw.Game.PreloadAsset.CheckForAssetsUpdate",
        "Pickpaw.Game.PreloadAsset+<CheckForAssetsUpdate>", "Pickpaw.Game.LoginToServe.LoginServe",
        "Pickpaw.Game.LoginToServe+<LoginServe>", "Pickpaw.Game.Init+<Launch>", "Pickpaw.Game.LoginUI+<OnUserLogin>",
    ];

    // The build stops a call on the runtime's task types in the game, but not a declaration of one nor an await.
    [Fact]
    public void The_game_declares_and_awaits_only_the_toolkits_task_types_but_where_the_launch_needs_others()
    {
        var members = typeof(GameMessageConfig).Assembly.GetTypes().SelectMany(type =>
            type.GetFields(Declared).Select(field => (Member: $"{type}.{field.Name}", Type: field.FieldType))
                .Concat(type.GetMethods(Declared).SelectMany(method => method.GetParameters()
                    .Select(parameter => parameter.ParameterType)
                    .Append(method.ReturnType)
                    .Select(used => (Member: $"{type}.{method.Name}", Type: used)))));

        var found = members
            .Where(member => IsRuntimeTask(member.Type) && !Allowed.Any(member.Member.StartsWith))
            .Select(member => $"{member.Member}: {member.Type}");
        Assert.True(!found.Any(), string.Join('\n', found.Distinct()));
    }

    private static bool IsRuntimeTask(Type type) =>
        type.HasElementType ? IsRuntimeTask(type.GetElementType()!)
        : type.Namespace == "System.Threading.Tasks"
          || type is { Namespace: "System.Runtime.CompilerServices", Name: var name }
              && (name.Contains("Task") || name == "YieldAwaitable")
          || type.IsConstructedGenericType && type.GenericTypeArguments.Any(IsRuntimeTask);
}
