using Quillmoor.SaveServer;

return SaveServerApp.Run(args, Console.Error);
