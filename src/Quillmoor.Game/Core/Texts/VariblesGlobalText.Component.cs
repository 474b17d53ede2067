using Quillmoor.Engine.Behaviours;
using Quillmoor.Game.Core;

namespace Quillmoor.Game.Core;

/// <summary>
/// The text-table component: a scene that carries it builds the table when it starts, before any
/// other creation step, so every screen of the scene reads the current language.
/// </summary>
public partial class VariblesGlobalText : Behaviour
{
    public override int CreationOrder => CreationOrders.TextTable;

    protected override void Create() => SelectLanguage = BuildTable(VariblesGlobal.SelectLanguage, DeviceLanguage(Platform));

    /// <summary>The device's language as the game takes it: a language given at launch stands in for the system's own.</summary>
    public static string DeviceLanguage(Engine.Hosting.Platform platform) => platform.Launch.Language ?? platform.Services.Device.SystemLanguage;

    /// <summary>The language the table is built in: the player's pick on the language panel, else the device's.</summary>
    public static string AppliedLanguage(Engine.Hosting.Platform platform) => LanguageFor(VariblesGlobal.SelectLanguage, DeviceLanguage(platform));
}
