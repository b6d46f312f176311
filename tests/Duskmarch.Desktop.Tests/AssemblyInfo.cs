// SDL's video system belongs to one thread at a time.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
