// A process runs one App at a time, so the tests of one project take turns. The projects run side by side.
[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]
