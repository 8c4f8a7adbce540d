using Sevenfold.Content.World;
using System.Reflection;
using Sevenfold.Engine;
using Sevenfold.Engine.Headless;
using Sevenfold.Game.Player;
using Sevenfold.Game.Save;
using Sevenfold.Game.World;

namespace Sevenfold.Content.Tests;

/// <summary>"Game 1" running with its save slots on a throw-away data folder.</summary>
public sealed class SlotGame : IDisposable
{
    public SlotGame(string? dataDir = null)
    {
        Root = Directory.CreateTempSubdirectory("sevenfold-slots-").FullName;
        DataDir = dataDir ?? Root;
        Runner = new HeadlessRunner(dataDir: DataDir);
        GameContent.Install(Runner.Runtime, WorldFiles.Training());
        Runner.Runtime.Open(GameContent.Game1Index);
        Runner.Step();
    }

    public string Root { get; }

    public string DataDir { get; }

    public HeadlessRunner Runner { get; }

    public SaveManager One => Runner.Get<SaveManager>();

    public SaveManager2 Two => Runner.Get<SaveManager2>();

    public SaveManager3 Three => Runner.Get<SaveManager3>();

    public PlayerStats Stats => Runner.Get<PlayerStats>();

    public CashWallet Wallet => Runner.Get<CashWallet>();

    public string? Notice => Runner.Get<SaveNotice>().Shown;

    public string PathOf(string fileName) => DataDir + fileName;

    /// <summary>Every member as the components hold it now, gathered the way slot 1 saves.</summary>
    public object[] State()
    {
        var root = new SaveData();
        One.SavePlayer(root);
        return PlayerRecordMembers.All.Select(m => m.ValueIn(root.MyPlayerData!)).ToArray();
    }

    /// <summary>Opens the pause panel and clicks through the named buttons.</summary>
    public SlotGame ClickPaused(params string[] buttons)
    {
        Runner.Press("Pause");
        foreach (var name in buttons) Runner.Click(Runner.Button(name));
        return this;
    }

    public void Dispose()
    {
        Directory.Delete(Root, recursive: true);
    }

    /// <summary>
    /// A record of slot 1 as a game could leave it, with a different value in nearly every member: one look,
    /// a position on the plane, counts and flags all over.
    /// </summary>
    public static PlayerData Played()
    {
        var members = PlayerRecordMembers.All;
        var values = new object[members.Length];
        for (int i = 0; i < members.Length; i++)
        {
            values[i] = members[i].Type switch
            {
                SavePrimitive.Single => 0.5f + i * 0.25f,
                SavePrimitive.Int32 => 7 + i * 3,
                _ => i % 3 == 0,
            };
        }
        // Nothing waits in the shop: a pending purchase would be applied by the load's own upgrade pass.
        for (int i = 0; i < members.Length; i++)
            if (members[i].Source == RecordSource.Shop && !members[i].Name.StartsWith("Mainbuy") && !members[i].Name.StartsWith("Mainshot"))
                values[i] = false;
        string[] looks = ["MainBasic", "MainPaladino1", "MainPaladino2", "MainSombrio1", "MainSombrio2", "MainPecado1", "MainPecado2"];
        for (int i = 0; i < members.Length; i++)
            if (looks.Contains(members[i].Name)) values[i] = members[i].Name == "MainSombrio1";
        var arguments = new List<object>();
        for (int i = 0; i < values.Length; i++)
        {
            if (members[i].Name == "PositionX")
            {
                arguments.Add(new System.Numerics.Vector2((float)values[i], (float)values[i + 1]));
                i++;
            }
            else arguments.Add(values[i]);
        }
        return (PlayerData)typeof(PlayerData).GetConstructors().Single().Invoke(arguments.ToArray());
    }

    public static object[] ValuesOf(PlayerRecord record) => PlayerRecordMembers.All.Select(m => m.ValueIn(record)).ToArray();

    public void WriteSlotOne(PlayerData record)
    {
        using var file = File.Create(PathOf("/GameData.dat"));
        SaveFormat.Write(file, new SaveData { MyPlayerData = record });
    }

    public static object? Field(object component, string name) =>
        component.GetType().GetField(name, BindingFlags.Public | BindingFlags.Instance)!.GetValue(component);

    public StatsModifier Shop => Runner.Get<StatsModifier>();
}
