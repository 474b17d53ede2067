using System.Numerics;
using Quillmoor.Engine.Hosting;

namespace Quillmoor.Bench.Gallery;

/// <summary>
/// One picture of the gallery: a scene run for a number of frames at the fixed frame time, seen
/// from <see cref="View"/> (or the game's own camera), with each of <see cref="Steps"/> done once
/// at its frame to set something going (skipping the opening, a police ending).
/// </summary>
public sealed record GalleryShot(string Name, string Scene, int Frames, (Vector3 From, Vector3 At)? View = null, IReadOnlyList<(int Frame, Action<Platform> Do)>? Steps = null);
