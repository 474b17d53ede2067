/*
 * A component that adds no members of its own to Behaviour.
 */
using Quillmoor.Engine.Behaviours;

namespace Quillmoor.Game.World;

public sealed class ChangeSizeImg : Behaviour;
