/*
 * Puts background clouds in the sky and keeps them drifting. Created draws one speed that all
 * clouds share, places a cloud at each instant point and starts the timer that calls SpawnClouds,
 * which adds more until the limit is met. CreateCloud enters each in spawnedCloudsList, the list
 * that Update walks to move them.
 */
using Orvik.Utils;

namespace Orvik.Spawner;

/// <summary>Clouds that drift left across the sky and come round again on the right.</summary>
public sealed class CloudSpawner : Component
{
    const float LeftEdge = -20;
    const float Wrap = 40;

    public required Sprite[] cloudSprites { get; init; }
    public Vector3[] instantSpawnTransforms { get; init; } = [];
    public Vector3[] cloudTimeSpawnTransforms { get; init; } = [];
    public int spawnAmountMax { get; init; }

    /// <summary>Night skies have darker clouds.</summary>
    public Color cloudColor { get; init; } = Color.White;
    /// <summary>
    /// Counts the timed clouds only, not those placed by Created. With 2 timed points and a limit
    /// of 5 it goes 2, 4, 6 and then stays.
    /// </summary>
    public int spawnAmount { get; private set; }
    public float speed { get; private set; }
    public List<Node> spawnedCloudsList { get; } = [];

    public void SpawnClouds()
    {
        // The limit is tested once a call, so the last call may pass it.
        if (spawnAmount >= spawnAmountMax)
            return;
        foreach (var point in cloudTimeSpawnTransforms)
        {
            CreateCloud(point);
            spawnAmount++;
        }
    }

    public Sprite GetRandomCloudSprite() => UtilsClass.PickRandom(cloudSprites);

    protected override void Created()
    {
        speed = UtilsClass.RandomFloat(3, 5);
        foreach (var point in instantSpawnTransforms)
            CreateCloud(point);
        Every(1.5f, SpawnClouds, firstAfter: 0.5f);
    }

    protected override void Update()
    {
        foreach (var cloud in spawnedCloudsList)
        {
            // Destroyed clouds are not taken out of the list, so they are passed over here.
            if (!cloud.IsAlive)
                continue;
            var position = cloud.LocalPosition - new Vector3(speed * Time.Delta, 0, 0);
            // Adding the width instead of setting a fixed X keeps the overshoot: -20.1 becomes
            // 19.9, and the gaps between clouds hold.
            if (position.X < LeftEdge)
                position.X += Wrap;
            cloud.LocalPosition = position;
        }
    }

    void CreateCloud(Vector3 point)
    {
        var cloud = new Node("Cloud")
            .With(
                new SpriteRenderer(GetRandomCloudSprite())
                {
                    SortingLayer = SortingLayer.Background,
                    SortingOrder = 1,
                    Color = cloudColor,
                }
            )
            .At(point.X, point.Y);
        Node.Add(cloud);
        spawnedCloudsList.Add(cloud);
    }
}
