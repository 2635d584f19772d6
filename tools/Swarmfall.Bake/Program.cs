Console.Error.WriteLine("usage: bake ASSETS OUTPUT");
return 2;
