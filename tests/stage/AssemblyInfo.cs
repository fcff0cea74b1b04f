// Stage keeps its scene, input and clock in statics, which these tests share.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
