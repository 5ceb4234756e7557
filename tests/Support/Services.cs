namespace Pickpaw.Tests;

/// <summary>The game's real services, without a scene or a screen. Isolated runs only.</summary>
public static class Services
{
    public static IMessageManager Messages => Get<IMessageManager>();

    public static T Get<T>() where T : class => App.Container.GetService<T>();

    /// <summary>Registers every service and loads the given tables, and whatever the store holds under their label.</summary>
    public static void Start(params object[] tables)
    {
        App.Container.AddSingleton<IMessageManager>(new MessageManager());
        new AssemblyGameCodeDiInject().Registered(App.Container);
        foreach (var table in tables)
            AssetStore.Add(table.GetType().Name, () => table, TableFiles.Label);
        OnlineRig.Await(Get<IConfigManager>().LoaderConfig(TableFiles.Label));
    }

    /// <summary>A list that grows by every message of the keys, starting with the kept ones.</summary>
    public static List<MessageInfo> Listen(params string[] keys)
    {
        var heard = new List<MessageInfo>();
        foreach (var key in keys)
            Messages.AddListener(key, heard.Add);
        return heard;
    }

    /// <summary>The record that a screen opened now would show.</summary>
    public static T Shown<T>(string key)
    {
        var heard = Listen(key);
        Expect.That(heard is [{ Sender: T }], $"\"{key}\" keeps {heard.Count} messages, not one with a {typeof(T).Name}.");
        return (T)heard[0].Sender!;
    }
}
