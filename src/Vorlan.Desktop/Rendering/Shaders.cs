namespace Vorlan.Desktop.Rendering;

/// <summary>
/// The batch's two programs, on one vertex layout. Textures hold premultiplied alpha; a colour with alpha 0 adds
/// light. Glowing items use their own fragment shader: a software rasteriser runs a branch's body for every pixel
/// whether it is taken or not, and the glow's ring of samples would then cost each pixel of the screen.
/// </summary>
internal static class Shaders
{
    public const string Vertex = """
        #version 330 core
        layout(location = 0) in vec2 aPosition;
        layout(location = 1) in vec2 aUv;
        layout(location = 2) in vec4 aColour;
        layout(location = 3) in vec4 aGlow;
        layout(location = 4) in vec4 aExtra;
        uniform vec2 uCanvas;
        uniform sampler2D uTexture;
        out vec2 vUv;
        out vec4 vColour;
        out vec4 vGlow;
        out vec4 vExtra;
        void main() {
            // Texture positions come in texels, so that a page can grow without moving what it holds.
            vUv = aUv / vec2(textureSize(uTexture, 0));
            vColour = aColour;
            vGlow = aGlow;
            vExtra = aExtra;
            gl_Position = vec4(aPosition / uCanvas * 2.0 - 1.0, 0.0, 1.0);
        }
        """;

    // The glow is a halo just outside the image's edge, found by sampling a ring around each pixel. The level
    // sets its strength and makes it sparkle; super, legend and god each tint it further.
    public const string PlainFragment = """
        #version 330 core
        in vec2 vUv;
        in vec4 vColour;
        uniform sampler2D uTexture;
        out vec4 fragColour;
        void main() {
            fragColour = texture(uTexture, vUv) * vColour;
        }
        """;

    public const string GlowFragment = """
        #version 330 core
        in vec2 vUv;
        in vec4 vColour;
        in vec4 vGlow;
        in vec4 vExtra;
        uniform sampler2D uTexture;
        uniform vec2 uTexel;
        uniform float uTime;
        out vec4 fragColour;

        float ring(float radius) {
            float a = 0.0;
            for (int i = 0; i < 12; i++) {
                float t = float(i) * 0.5235988;
                a = max(a, texture(uTexture, vUv + vec2(cos(t), sin(t)) * radius * uTexel).a);
            }
            return a;
        }

        void main() {
            vec4 texel = texture(uTexture, vUv);
            vec4 colour = texel * vColour;
            float level = vGlow.x;
            float tiers = vGlow.y + vGlow.z + vGlow.w;
            {
                float strength = clamp(level / 15.0, 0.0, 1.0);
                float halo = max(ring(2.0), (0.5 + 0.3 * strength) * ring(3.5 + 2.0 * strength)) * (1.0 - texel.a);
                vec3 tint = mix(vec3(0.55, 0.82, 1.0), vec3(1.0, 0.93, 0.62), strength);
                tint = mix(tint, vec3(0.35, 1.0, 0.5), clamp(vGlow.y, 0.0, 1.0));
                tint = mix(tint, vec3(1.0, 0.62, 0.15), clamp(vGlow.z, 0.0, 1.0));
                tint = mix(tint, vec3(1.0, 0.25, 0.45), clamp(vGlow.w, 0.0, 1.0));
                float pulse = 0.85 + 0.15 * sin(uTime * 3.0 + vExtra.x);
                vec2 cell = floor(vUv / uTexel / 3.0);
                float seed = fract(sin(dot(cell, vec2(12.9898, 78.233))) * 43758.5453);
                float sparkle = step(0.985, fract(seed + uTime * 0.35)) * strength;
                float amount = (0.5 + 0.6 * max(strength, clamp(tiers, 0.0, 1.0))) * pulse;
                float glow = clamp(halo * amount + sparkle * halo * 2.0, 0.0, 1.0) * vExtra.z;
                // A coloured body under the light keeps it from washing out to white on pale ground.
                colour += vec4(tint * glow, glow * 0.45);
                colour.rgb += tint * texel.a * strength * 0.12 * vExtra.z;
            }
            fragColour = colour;
        }
        """;
}
