using Quillmoor.SaveServer;

SaveServerApp.Build(args).Run();
