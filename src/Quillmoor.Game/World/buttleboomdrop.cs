#pragma warning disable CS8981
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.World;

public sealed class buttleboomdrop : Behaviour;
