// The frame as it is: vertex colours, light, shadow and fog.
