// A process runs one game loop at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
