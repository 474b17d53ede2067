System.Console.WriteLine("quillmoor");
