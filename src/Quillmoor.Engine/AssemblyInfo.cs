namespace Quillmoor.Engine;
